namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>The splash, and the screens that only ask the player to wait or to answer.</summary>
internal static class NoticeStops
{
    public static TourStop[] All => [new("splash", Splash), new("loading", Loading), new("question", Question)];

    private static void Splash(Tourist tourist)
    {
        tourist.Start().Wait(0.75);
        tourist.Shot();
    }

    private static void Loading(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtLevel(1, ^1).WithArmy("2:9,2:9,3:9,3:9,4:9,9:5"));
        game.FightWave();
        game.WaitUntil(() => game.Buttons.Contains("GameOverUIPanel.Next"));
        game.Tap("GameOverUIPanel.Next");
        game.WaitUntil(() => Panels.LoadingPanel is { IsVisible: true, IsMoving: false }, atMostSeconds: 5);
        tourist.Shot();
    }

    // No screen asks one, so it is opened from here.
    private static void Question(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtWave(2));
        PopupView.Instance.Show(null, Texts.Get("T_Offer_Sell_Info"), withYesBtn: true, withCloseButton: true);
        game.Settle();
        tourist.Shot();
    }
}
