namespace Hoardkeep.Game.Screens.Shop.Store;

/// <summary>What the screens that sell packs share: prices, gold, and the crediting of a purchase.</summary>
internal static class StorePacks
{
    /// <summary>Whether a pack holds the gold for a number of summons, instead of a fixed amount.</summary>
    public static bool GoldFollowsSummons => Flags.goldIapType == GoldIapType.SummonCard;

    public static string PriceText(string price) => $"{price} <size=25>$</size>";

    /// <summary>What the player's next soldiers cost, rounded up, and as much of it as a pack can hold.</summary>
    public static (ulong Shown, int Held) GoldForSummons(int count)
    {
        var sum = 0UL;
        for (var i = 0; i < count; i++)
            sum = Saturating.Add(sum, Profile.GetCoinFollowSummonCardNumber(Profile.BuyArmyCount + i));
        var gold = Profile.RoundNumber(sum);
        return (gold, int.CreateSaturating(gold));
    }

    /// <summary>Hands a pack over. Its gold and gems come unannounced: the reward popup flies them in.</summary>
    public static void Credit(IapPackageInfo pack, int bonusLevels)
    {
        Profile.AddGoldNoEvent(pack.gold);
        if (pack.gem > 0)
            Profile.AddGemNoEvent(pack.gem);
        HomePanel.SetBtnArmyStatus();
        foreach (var card in pack.cardStarList)
            SpawnSolider(card.soldierType, card.star + bonusLevels);
    }

    /// <summary>Places a bought soldier at once, on a new slot if need be. With the map full, he waits.</summary>
    private static void SpawnSolider(SoldierType soliderType, int soliderLevel)
    {
        if (Profile.CheckFillFullSlot() && Profile.SoldierSlotCount < MapController.Instance.ArmySlots.Length)
            Profile.AddSlot();
        SoldierPlacement.PlaceOrKeep(soliderType, soliderLevel, PlacementSteps.Flash);
    }
}
