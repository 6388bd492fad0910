namespace Hoardkeep.Playtest.Bots;

// Spending gold: always on the cheapest thing that makes the army stronger.
public sealed partial class Bot
{
    private const string SoldierButton = "MainUIPanel.BuyArmy";
    private const string LevelCardButton = "MainUIPanel.BuyArmy2";
    private const string SlotButton = "MainUIPanel.BuySlot";
    private const string TalentButton = "Talent.Click";

    private static bool OwnsEverySlot => Profile.SoldierSlotCount >= MapController.Instance.ArmySlots.Length;

    // Where the home screen offers the second way to buy, it takes the card of the level that its screen opens on.
    private static float LevelCardPrice => GameManager.Instance.BuyArmy2InfoData.buyArmy2Infos[0].Gold[1];

    private bool BuysByLevel => game.Buttons.Contains(LevelCardButton);

    private void Prepare()
    {
        RunErrands();
        while (MergeOnce() || BuyCheapest() || TakeVideoSoldier())
            GoHome();
        if (OwnsEverySlot && !Profile.CanBuyArmy())
            story.FullHouseAt ??= Profile.WaveCount;
    }

    /// <summary>Drags one of a pair onto the one in the better place; in the tutorial, the way that it shows.</summary>
    private bool MergeOnce()
    {
        var pair = game.GroupsOnMap.GroupBy(group => (group.Type, group.Level), group => group.Slot)
            .FirstOrDefault(alike => alike.Count() > 1)?.ToArray();
        if (pair is null)
            return false;

        if (Profile.WaveCount < TutorialWaves)
            game.Drag(1, 2);
        else
            game.Drag(pair[^1], pair[0]);
        merges++;
        return true;
    }

    private bool BuyCheapest()
    {
        var (button, price) = !Profile.CanBuyArmy() ? (SlotButton, OwnsEverySlot ? float.MaxValue : Profile.NextSlotPrice)
            : BuysByLevel ? (LevelCardButton, LevelCardPrice) : (SoldierButton, Profile.NextArmyPrice);
        if (Profile.TalentProfile is { IsUnlockTalent: true } talents && talents.PriceUpgradeCurrent < price)
            (button, price) = (TalentButton, talents.PriceUpgradeCurrent);
        if (!Profile.CanAfford(price))
            return false;

        if (button == TalentButton)
            SpinTalents("TalentPanel.UpdateTalentByGold");
        else if (button == LevelCardButton)
            BuyLevelCard();
        else
            Press(button);
        purchases++;
        return true;
    }

    private void SpinTalents(string button)
    {
        Press(TalentButton);
        Press(button);
        game.WaitUntil(() => !Panels.TalentPanel.IsClickRandom, atMostSeconds: 10);
    }

    private void BuyLevelCard()
    {
        Press(LevelCardButton);
        Press("BuyArmy2Panel.BuyGold");
        Press("BuyArmy2Panel.Claim");
    }

    private bool TakeVideoSoldier()
    {
        if (!WatchesVideos || BuysByLevel || !Profile.CanBuyArmy() || !GameController.Instance.IsWatchVideoUnlockCard)
            return false;

        Press(SoldierButton);
        return true;
    }
}
