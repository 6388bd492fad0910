namespace Hoardkeep.Playtest.Bots;

// Finding the way back to the Fight button through popups and tutorials, and noting what is new on the way.
public sealed partial class Bot
{
    private const int MostStepsHome = 60;

    private static readonly string[] Videos =
    [
        "CardRewarPanel.WatchVideoRewardCard", "UpgradeTroopSummonPanel.WatchVideo", "UnitUnlockPanel.WatchVideo",
        "UpgradeSoldierUIPanel.OnUpgradeClicked", "TradeSoliderPanel.TradeClick", "SellSoliderPanel.SellSoliderClick",
        "SecretItem.OnWatchVideoSecretShop1Click",
    ];

    private static readonly string[] WaysOn =
    [
        ".ClaimNormalCard", ".ClaimDailyClick", "BuyCardUIPanel.Claim", "UnlockNewSoliderPanel.Click", ".Nothank",
        ".NoThanks", ".Close", ".OnCloseClick",
    ];

    /// <summary>The screen or button by which each feature shows that it has arrived.</summary>
    private static readonly (string Feature, string Sign)[] Signs =
    [
        ("shop", ShopButton), ("daily reward", "DailyRewardPanel"), ("army screen", ArmyButton),
        ("lucky spin", SpinButton), ("secret shop", SecretShopButton), ("season", SeasonButton),
        ("talents", TalentButton), ("sell offer", "SellSoliderPanel"),
    ];

    private void GoHome()
    {
        for (var step = 0; step < MostStepsHome; step++)
        {
            game.Settle();
            game.CloseAnyAd();
            var (screens, buttons) = (game.Screens, game.Buttons);
            NoteArrivals([.. screens, .. buttons]);
            if (buttons.Contains(FightButton))
                return;

            if (WayOn(buttons) is { } way)
                Press(way);
            else if (screens.Contains(nameof(TutorialController)))
                FollowTutorial(buttons);
        }

        throw new DriverException($"no way home from {string.Join(", ", [.. game.Screens, .. game.Buttons])}");
    }

    private string? WayOn(IReadOnlyList<string> buttons) =>
        (WatchesVideos ? Videos.Concat(WaysOn) : WaysOn)
            .Where(way => Profile.CanBuyArmy() || !way.StartsWith(nameof(SecretItem)))
            .SelectMany(way => buttons.Where(button => button.EndsWith(way)))
            .FirstOrDefault();

    // The mask leaves one button free, or none when it asks for the merge.
    private void FollowTutorial(IReadOnlyList<string> buttons)
    {
        if (buttons is not [var only, ..])
        {
            MergeOnce();
            return;
        }

        if (only is SoldierButton or SlotButton)
            purchases++;
        Press(only);
    }

    private void NoteArrivals(string[] onShow)
    {
        var features = Signs.Where(pair => onShow.Contains(pair.Sign)).Select(pair => pair.Feature);
        var soldiers = GameManager.Instance.RandomSoliderData.SoliderUnlockList.Select(type => $"{(SoldierType)type}");
        foreach (var arrival in features.Concat(soldiers))
            story.Arrivals.TryAdd(arrival, Profile.WaveCount);
    }

    /// <summary>Taps a button, and sits through the video if it brings one.</summary>
    private void Press(string button)
    {
        game.TapAndSettle(button);
        game.CloseAnyAd();
        game.Settle();
    }
}
