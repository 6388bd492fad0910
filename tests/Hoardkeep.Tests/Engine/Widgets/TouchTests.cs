/*
 * Plays fingers, wheel and keys against widgets and checks what they do in response. Input is
 * first reported and then takes effect in an engine step, which Finger and Tap make themselves,
 * while the keyboard and wheel tests call Engine.Step. Buttons that count do so through Buy and
 * the field buys, and the probe's button names serve both to check what is reachable and to tap
 * it.
 */
namespace Hoardkeep.Tests.Engine.Widgets;

public sealed class TouchTests : CanvasTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at zero every time.
    /// </summary>
    private int buys;

    [Fact]
    public void A_button_fires_only_when_the_finger_lifts_on_it_and_it_is_interactable()
    {
        Root.Holding(new Button(Buy).Sized(200).As(out var button).Holding(Plate.Solid(Color.White).Fill()));

        // First a press on the button is lifted outside it, then a press outside is lifted on it.
        // Neither may count.
        Finger(0, 0, isDown: true);
        Finger(300, 0, isDown: false);
        Finger(300, 0, isDown: true);
        Finger(0, 0, isDown: false);
        Assert.Equal(0, buys);

        // The button reaches to 100 on both axes, so 98 is just inside its corner, and a long hold
        // still counts once.
        Finger(98, 98, isDown: true);
        Engine.Wait(0.5f);
        Finger(98, 98, isDown: false);
        Assert.Equal(1, buys);

        button.Interactable = false;
        Tap(0, 0);
        Assert.Equal(1, buys);
    }

    [Fact]
    public void The_probe_lists_the_buttons_that_a_finger_reaches()
    {
        // Both buttons named after Buy are reachable, and the number after # tells them apart. The
        // plate of 50 hides only the middle of the second, so the probe has to offer another
        // point. The others are covered in full, beyond the canvas edge, clipped away by their
        // parent or under an untouchable one.
        Root.Holding(
            new Button(Buy).Sized(100).At(-200, 0),
            new Button(() => Buy()).Named(Buy).Sized(100),
            Plate.Solid(Color.White).Sized(50),
            new Button(Buy).Named("Covered").Sized(100).At(200, 0).Ordered(-1),
            Plate.Solid(Color.White).Sized(100).At(200, 0).Ordered(-1),
            new Button(Buy).Named("OffScreen").Sized(100).At(900, 0),
            new Widget().Sized(50).At(0, 300).Clipping().Holding(new Button(Buy).Named("Clipped").Sized(50).At(0, 100)),
            new Widget().Untouchable().Holding(new Button(Buy).Named("Deaf").Sized(100).At(0, -300)));

        Assert.Equal(["TouchTests.Buy#0", "TouchTests.Buy#1"], Buttons);
        Tap("TouchTests.Buy#1");
        Assert.Equal(1, buys);
    }

    [Fact]
    public void The_game_hears_the_finger_and_whether_it_is_over_a_widget()
    {
        Root.Holding(Plate.Solid(Color.White).Sized(100), new Label("no obstacle", Lettering).At(0, 300));
        List<string> heard = [];
        Touch.FingerDown += finger => heard.Add($"down {finger.IsOverWidget}");
        Touch.FingerHeld += finger => heard.Add($"held {finger.IsOverWidget}");
        Touch.FingerUp += finger => heard.Add($"up {finger.IsOverWidget}");

        Finger(0, 300, isDown: true);
        Finger(0, 0, isDown: true);
        Finger(0, 0, isDown: false);
        Engine.Step();

        // The label at (0, 300) does not count as a widget under the finger, but the plate at the
        // centre does. The last step adds nothing, so a lift is heard once.
        Assert.Equal(["down False", "held False", "held True", "up True"], heard);
    }

    [Fact]
    public void Dragging_a_list_cancels_the_press_and_it_glides_to_its_end()
    {
        Root.Holding(new ScrollView(new Button(Buy).Sized(400, 700)).Sized(400).As(out var view));
        for (var y = -100; y <= 100; y += 20)
            Finger(0, y, isDown: true);
        // The finger has moved from -100 to 100, and the list has followed by the same 200.
        Assert.Equal(200, view.Offset, 0.1);

        Finger(0, 120, isDown: false);
        Engine.Wait(3);
        // The content is 700 high in a view of 400, so 300 is the furthest offset. The finger
        // lifts over the button, but the drag has already cancelled its press.
        Assert.Equal((0, 300), (buys, view.Offset));

        Pointer.ReportWheel(9);
        Engine.Step();
        Assert.Equal(0, view.Offset);
        Tap(0, 0);
        Assert.Equal(1, buys);
    }

    [Fact]
    public void A_field_takes_the_keyboard_until_a_tap_elsewhere()
    {
        Root.Holding(new InputField(new Label("1", Lettering)).Sized(200).As(out var field));

        Tap(0, 0);
        // The field starts with "1", so typing gives "123" and Backspace leaves "12". The "9"
        // comes after the tap outside and is ignored.
        Keyboard.ReportText("23");
        Engine.Step();
        Keyboard.ReportPress(Key.Backspace);
        Engine.Step();
        Assert.True(InputField.IsTyping);

        Tap(300, 0);
        Keyboard.ReportText("9");
        Engine.Step();
        Assert.Equal((false, "12"), (InputField.IsTyping, field.Text));
        Assert.Equal(["12"], CanvasProbe.Texts());
    }

    [Fact]
    public void An_open_dropdown_covers_the_other_controls_until_an_option_is_chosen()
    {
        var dropdown = new Dropdown(Lettering, new PlateStyle(Color.White)) { Options = ["None", "Archer"] };
        Root.Holding(dropdown.Sized(200, 60), new Toggle(new Widget()).Sized(60).At(0, -120).As(out var toggle));

        Tap("Dropdown");
        Assert.DoesNotContain("Toggle", Buttons);
        // The options' buttons share one name, so #1 is the second option, "Archer", which is also
        // index 1 in Value.
        Tap("Dropdown.Choose#1");
        Assert.Equal((1, false), (dropdown.Value, toggle.IsOn));
        Assert.Equal(["Archer"], CanvasProbe.Texts());

        Tap("Toggle");
        Assert.True(toggle.IsOn);
    }

    private void Buy() => buys++;
}
