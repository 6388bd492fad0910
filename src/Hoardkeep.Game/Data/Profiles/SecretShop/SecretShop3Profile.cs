using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.SecretShop;

/// <summary>The third secret shop: two soldiers and a heap of gold that follows the current wave's worth.</summary>
public sealed class SecretShop3Profile(PlayerProfile profile)
    : SecretListProfile<SecretShop3Item>(
        profile, 3, SECRET_SHOP3_REMAIN_TIME, SECRET_SHOP3_RUNNING, IS_OPEN_FIRST_SECRETShOP3)
{
    private static int GoldOnOffer =>
        GameManager.Instance.GetWaveGoldTimes(GameManager.Instance.ShopData.goldCalculateMultiplier);

    public void RandomItemList() => Restock();

    public override void AddSoliderList()
    {
        for (var item = 1; item < ItemCount; item++)
        {
            var soldier = DrawSoldier();
            soldier.ItemRewardType = BattleChestRewardType.Solider;
            Log.Info($"<color=cyan>=>{soldier.SoldierType}</color>");
            SoliderList.Add(soldier);
        }

        SoliderList.Add(new SecretShop3Item
        {
            SoldierType = SoldierType.Lancer,
            SoliderLevel = 1,
            ItemRewardType = BattleChestRewardType.Gold,
            Gold = GoldOnOffer,
        });
        SoliderList.Shuffle();
    }

    protected override int FullTime => Config.durationSecretShop2;

    // An item whose kind is lost is sold as the cheapest soldier.
    private static SecretShop3Item StandIn() =>
        new() { SoldierType = SoldierType.Lancer, SoliderLevel = 1, ItemRewardType = BattleChestRewardType.Solider };

    public void UpdateGold()
    {
        foreach (var item in SoliderList.Where(item => item.ItemRewardType == BattleChestRewardType.Gold))
            item.Gold = GoldOnOffer;
        Save();
    }

    public override void Save()
    {
        Saved.WriteJson(SECRET3_ITEM_LIST, SoliderList);
        base.Save();
    }

    public override void Load()
    {
        base.Load();
        soliderList = Saved.ReadRecords(SECRET3_ITEM_LIST, (item, _) => StandIn().Take(item), _ => StandIn(), ItemCount)
            ?? [];

        // A running shop that has lost its items has nothing to show; with no time left it is stocked anew.
        if (SecretShopRunning && SoliderList.Count == 0)
            RemainTimeInSecs = 0;
    }
}
