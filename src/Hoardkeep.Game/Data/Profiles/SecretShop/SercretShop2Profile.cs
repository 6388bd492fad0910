/*
 * Stocks a shelf with soldiers from DrawSoldier and stores it beside the countdown and flags that
 * the base classes keep. A restock empties the list before AddSoliderList, which only appends,
 * fills it again.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.SecretShop;

/// <summary>The second secret shop: three soldiers.</summary>
public sealed class SercretShop2Profile(PlayerProfile profile)
    : SecretListProfile<SoliderSecretShop>(
        profile, 2, SECRET_SHOP2_REMAIN_TIME, SECRET_SHOP2_RUNNING, IS_OPEN_FIRST_SECRETShOP2)
{
    public void RandomListSolider() => Restock();

    public override void AddSoliderList()
    {
        for (var item = 0; item < ItemCount; item++)
            SoliderList.Add(DrawSoldier());
    }

    public override void Save()
    {
        base.Save();
        Saved.WriteJson(SOLIDER_SERCRET_SHOP_LIST, SoliderList);
    }

    public override void Load()
    {
        base.Load();
        soliderList = Saved.ReadRecords(
            SOLIDER_SERCRET_SHOP_LIST, (item, _) => FirstOffer().Take(item), _ => FirstOffer(), ItemCount)
            ?? [FirstOffer(), FirstOffer(), FirstOffer()];
    }

    protected override int FullTime => Config.durationSecretShop2;

    /// <summary>
    /// Builds a new object on each call, because buying and level shifts change an item in place; a
    /// shared one would be marked sold in all three places.
    /// </summary>
    private static SoliderSecretShop FirstOffer() => new() { SoldierType = SoldierType.Lancer, SoliderLevel = 1 };
}
