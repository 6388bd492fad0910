/*
 * Runs the real start of the game and then drives the parts its screens share: the splash, the
 * popup queue, the coin flights and the pulsing button. Each test gets its own game from the
 * field, since xUnit builds a new instance per test, and Dispose ends it. Tests that need the home
 * screen first wait two seconds, which outlasts the splash. Time passes only through Wait, so the
 * waits fix what must have happened by each check.
 */
namespace Hoardkeep.Tests.Game.UI.Framework;

public sealed class ScreenFrameworkTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_splash_loads_the_game_beneath_itself_and_leaves_when_the_map_is_up()
    {
        // At 0.7 seconds nothing is loaded, at 0.9 the game exists beneath the splash, and at 1.9
        // the splash is gone.
        game.Wait(0.7);
        Assert.Null(GameManager.Instance);
        Assert.Equal(["FETCH REMOTE CONFIG", "Error. Check internet connection!"], game.Lines);

        game.Wait(0.2);
        Assert.NotNull(GameManager.Instance);
        Assert.Single(Stage.FindAll<SplashScene>());

        game.Wait(1);
        Assert.Empty(Stage.FindAll<SplashScene>());
    }

    [Fact]
    public void Queued_popups_follow_one_another_once_each()
    {
        game.Wait(2);
        List<string> moments = [];
        // Anything the start has queued would otherwise come up among the test's own popups.
        Panels.QueuePopup.Clear();
        var (a, b) = (new Popup("a", moments), new Popup("b", moments));
        Panels.Canvas.Stacking(View.Make(a), View.Make(b));
        // The first popup is queued twice, yet the expected moments list it once.
        foreach (var popup in new[] { a, b, a })
            Panels.AddQueuePopup(popup.UiElement);

        // Starts the first popup only; the next one comes when the first has gone and its
        // OnOutAnimationFinish asks the queue again.
        Panels.GetQueue();
        foreach (var popup in new[] { a, b })
        {
            game.Wait(1);
            popup.Hide();
        }

        game.Wait(1);
        Assert.Equal(["a comes", "a is up", "a goes", "b comes", "b is up", "b goes"], moments);
    }

    [Fact]
    public void Each_flight_of_coins_updates_the_counter_a_second_later()
    {
        game.Wait(2);
        var updates = 0;
        EventManager.Instance.AddListener<ChangeGoldEvent>(_ => updates++);
        Panels.PlayGoldEffect(Panels.Rect);
        game.Wait(0.5);
        Panels.PlayGoldEffect(Panels.Rect);

        // The flights start at 0 and 0.5 seconds. At 1.1 only the first has reached its update,
        // and at 1.6 both have.
        game.Wait(0.6);
        Assert.Equal(1, updates);
        game.Wait(0.5);
        Assert.Equal(2, updates);
    }

    [Fact]
    public void A_pulse_that_was_started_twice_is_stopped_at_once()
    {
        game.Wait(2);
        var (button, shine, pulse) = (new Widget(), new Shine(), (Tween?)null);
        Panels.ShowButtonEffect(button, ref pulse, shine, isShown: true, 0.5f);
        // The second start shares the same tween reference. If it left the first tween running,
        // the scale would not stay at one after the stop below.
        Panels.ShowButtonEffect(button, ref pulse, shine, isShown: true, 0.5f);
        game.Wait(0.3);
        Assert.True(button.LocalScale.X > 1 && shine.IsPlaying);

        Panels.ShowButtonEffect(button, ref pulse, shine, isShown: false, 0.5f);
        game.Wait(0.3);
        Assert.Equal((Vector3.One, false), (button.LocalScale, shine.IsPlaying));
    }

    private sealed class Popup(string name, List<string> moments) : BaseUI
    {
        public override void OnInAnimationStart() => moments.Add($"{name} comes");

        public override void OnInAnimationFinish() => moments.Add($"{name} is up");

        public override void OnOutAnimationStart() => moments.Add($"{name} goes");

        public override void OnOutAnimationFinish() => Panels.GetQueue();

        protected override Widget Build() => Kit.Overlay();
    }
}
