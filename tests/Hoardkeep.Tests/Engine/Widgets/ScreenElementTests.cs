/*
 * Drives screens through Show and Hide and checks the events they raise, the input they let
 * through and the backdrops they borrow. A screen changes over time, so the tests either let the
 * engine run or pass instant to skip the transition. CanvasProbe tells which screens and buttons
 * are present from the outside, and the nested Popup supplies a screen with a backdrop and one
 * button that closes it.
 */
namespace Hoardkeep.Tests.Engine.Widgets;

public sealed class ScreenElementTests : CanvasTest
{
    [Theory]
    [InlineData("show show wait hide hide wait", "in> <in out> <out")]
    [InlineData("hide wait", "")]
    [InlineData("show hide show wait", "in> <in out> <out in> <in")]
    [InlineData("show! hide hide!", "in> <in out> <out")]
    [InlineData("show", "in>")]
    public void Each_show_and_hide_reports_its_two_moments_once(string steps, string expected)
    {
        var screen = Root.AddChild(new ScreenElement());
        List<string> moments = [];
        screen.InStarted += () => moments.Add("in>");
        screen.InFinished += () => moments.Add("<in");
        screen.OutStarted += () => moments.Add("out>");
        screen.OutFinished += () => moments.Add("<out");

        // A step ending in "!" is instant, and only "wait" lets time pass.
        foreach (var step in steps.Split(' '))
        {
            if (step == "wait")
                Engine.Wait(1);
            else if (step.StartsWith("show"))
                screen.Show(instant: step.EndsWith('!'));
            else
                screen.Hide(instant: step.EndsWith('!'));
        }

        // A show that is interrupted by a hide still reports "<in" before "out>", so listeners see
        // complete pairs. A repeated show or hide adds nothing.
        Assert.Equal(expected, string.Join(' ', moments));
    }

    [Fact]
    public void A_screen_can_show_itself_again_as_it_finishes_hiding()
    {
        var screen = Root.AddChild(new ScreenElement { Name = "Again", DisableWhenHidden = true });
        // The handler runs while the hide is finishing. If the screen were disabled after this
        // event, that would undo the new Show and the probe would find no screen.
        screen.OutFinished += () => screen.Show();
        screen.Show(instant: true);

        screen.Hide();
        Engine.Wait(1);

        Assert.Equal(["Again"], CanvasProbe.Screens());
    }

    [Fact]
    public void A_hidden_screen_runs_and_a_leaving_one_takes_no_input()
    {
        Root.Holding(View.Make(out Popup popup));
        // The popup has not been shown yet, but its first frame runs all the same.
        Engine.Step();
        Assert.True(popup.HasStarted);
        Assert.Empty(CanvasProbe.Screens());

        popup.Element.Show(instant: true);
        // The tap starts a hide that takes time, so the screen is still listed afterwards while
        // its button is already out of reach.
        Tap("Popup.Close");

        Assert.Equal(["Popup"], CanvasProbe.Screens());
        Assert.Empty(Buttons);
    }

    [Fact]
    public void Each_popup_has_a_pooled_backdrop_that_blocks_what_lies_beneath()
    {
        List<Popup> popups = [];
        Root.Holding(new Button().Named("Home").Fill())
            .Stacking(View.Make(popups), View.Make(popups), View.Make(popups));
        ScreenManager.Instance.InitBackgroundQueue(
            () => new ScreenElement().Holding(Plate.Solid(Color.Black).FillWindow()), Root);
        // The close buttons sit at heights 0, 200 and 400, so a height tells which popup a button
        // belongs to.
        for (var i = 0; i < popups.Count; i++)
            popups[i].Element.Children[0].LocalPosition = new Vector3(0, 200 * i, 0);

        popups[2].Element.Show();
        popups[0].Element.Show();
        popups[1].Element.Show();
        Engine.Wait(1);
        // Only the button of popup 2 can be reached, though that popup was shown first: the order
        // in the stack decides, not the order of showing.
        Assert.Equal(400, Canvas.FromScreen(Assert.Single(CanvasProbe.Buttons()).ScreenPoint).Y, 0.1);

        // The second round ends hides that are still running. Three idle backdrops afterwards mean
        // that none was returned twice or kept.
        popups.ForEach(popup => popup.Element.Hide());
        popups.ForEach(popup => popup.Element.Hide(instant: true));
        Assert.Equal(3, ScreenManager.Instance.IdleBackgrounds);
        Assert.Equal(["Home"], Buttons);
    }

    private sealed class Popup : View
    {
        /// <summary>
        /// The cast holds because Build returns a ScreenElement as the root widget.
        /// </summary>
        public ScreenElement Element => (ScreenElement)Widget;

        public bool HasStarted { get; private set; }

        protected override Widget Build() =>
            new ScreenElement(Transition.Spring) { UseBackground = true }.Holding(new Button(Close).Sized(100));

        protected override void OnFirstFrame() => HasStarted = true;

        private void Close() => Element.Hide();
    }
}
