/*
 * Builds two sample screens out of the kit's parts and photographs each on an otherwise empty
 * stage. Show does the staging for both, while Popup and Page only assemble widgets and fill them
 * with sample text. No button is pressed, so they all share an empty action. A new part of the kit
 * appears in the pictures only once it is added to one of the two.
 */
namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>Every piece of the kit, side by side.</summary>
internal static class KitStops
{
    public static TourStop[] All =>
        [new("kit", tourist => Show(tourist, Popup)), new("kit-page", tourist => Show(tourist, Page))];

    /// <summary>
    /// Takes a function rather than a screen, so that the widgets are built after StartEmpty has
    /// set up the stage. The screen's own background is turned off because the wall plate behind it
    /// already fills the window.
    /// </summary>
    private static void Show(Tourist tourist, Func<ScreenElement> build)
    {
        var game = tourist.StartEmpty();
        var screen = build();
        screen.UseBackground = false;
        Stage.Add(new Canvas().Holding(new Plate(Plates.Wall).FillWindow(), screen));
        game.Step();
        // Shown only after a step with the canvas on the stage. The second that follows lets the
        // opening play out before the picture.
        screen.Show();
        game.Wait(1);
        tourist.Shot();
    }

    private static ScreenElement Popup() =>
        Kit.Popup("T_Rate", Nothing,
            Kit.Showcase(Tone.Buy, 260, Motion.Bobbing(Kit.Icon("chests/legendary", 210))),
            Kit.StarRow(5),
            Kit.Paragraph("T_Rate_Ask"),
            Kit.Well(110,
                Filled(Kit.Amount("icons/coin", out var gold, Lettering.Huge.In(Palette.Gold)), gold, "1240")),
            Kit.VideoButton("T_Claim", Nothing),
            Kit.Button("T_Rate_Love", Tone.Go, Nothing),
            Kit.TextButton("T_NoThanks", Lettering.Body, Nothing));

    private static ScreenElement Page()
    {
        // The bar and the portrait are made ahead of the page, because their value and sprite are
        // set by statements, which cannot stand inside the nested expression.
        var bar = Kit.ProgressBar(Tone.Go, 400);
        bar.Value = 0.6f;
        var card = Kit.Portrait(out var soldier, Tone.Buy, 220, 260);
        soldier.Sprite = new Sprite("portraits/archer-1");
        return Kit.Page("T_Rate", Nothing, new Column(spacing: 26).Fill().Holding(
            Kit.Section("T_Claim"),
            new Row(spacing: 30).Holding(
                Filled(Kit.Pill(Kit.Icon("icons/coin", 0), out var gold), gold, "1.23 K"),
                Filled(Kit.Pill(Kit.Icon("icons/gem", 0), out var gems), gems, "40"),
                Filled(Kit.Timer(out var time), time, "04:59")),
            new Row(spacing: 24).Holding(
                card.Holding(Filled(Kit.LevelNumber(out var level), level, "12").Bottom(-12)),
                Kit.HomeTile(Kit.Icon("icons/wheel", 0), Kit.Text("T_Free", Lettering.Tiny), Tone.Gem, Nothing)
                    .Holding(Kit.Badge().TopRight(-8, -8)),
                Kit.Tag(Kit.Text("T_Free", Lettering.Small), Tone.Ribbon),
                Kit.IconButton("icons/gear", Tone.Buy, Nothing)),
            bar,
            new Row(spacing: 20).Holding(
                Filled(Kit.PriceButton("icons/coin", out var price, Tone.Buy, Nothing), price, "450"),
                Kit.SmallButton("T_NoThanks", Tone.Off, Nothing)),
            new Row(spacing: 20).Holding(
                new Plate(Plates.DarkWell).Sized(200, 120),
                new Plate(Tone.Ember.Card).Sized(200, 120),
                new Plate(Plates.Bubble).Sized(200, 120))));
    }

    /// <summary>
    /// Sets a label and hands back the piece around it, so that a filled part can stand within a
    /// larger expression. It relies on the order of arguments: the piece is made first, and its out
    /// variable then supplies the label. The text is set as it stands, so "1.23 K" tests the look
    /// and not the formatting of numbers.
    /// </summary>
    private static Widget Filled(Widget piece, Label label, string text)
    {
        label.Text = text;
        return piece;
    }

    private static void Nothing() { }
}
