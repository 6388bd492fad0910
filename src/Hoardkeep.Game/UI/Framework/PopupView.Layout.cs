/*
 * Builds the question on a canvas of its own and hands its labels and buttons to the fields that
 * Show fills and switches. The two rows hold alternative pairs of answers: Show switches the first
 * by its arguments and turns the second off.
 */
namespace Hoardkeep.Game.UI.Framework;

public partial class PopupView
{
    private const int OverEveryScreen = 900;

    protected override Widget Build() =>
        new Canvas(OverEveryScreen).Holding(
            Kit.Dusk(),
            Called("Panel", Kit.Panel(
                Called("Title", Kit.Text("T_Question", Lettering.Title)).As(out titleText), Ribbons.Red, null,
                Kit.Showcase(Tone.Buy, 220, Motion.Wiggling(Kit.Icon("icons/question", 160)).At(0, 4)),
                Called("DesText", Kit.Blank(Lettering.Body)).Wrapped().Sized(Kit.ContentWidth, 120)
                    .As(out descriptionText),
                new Row(spacing: 20).Holding(
                    Called("noButton", Kit.SmallButton("T_No", Tone.Off, OnCancel)).As(out noBtn),
                    Called("yesButton", Kit.SmallButton("T_Yes", Tone.Go, OnOK)).As(out yesBtn)),
                new Row(spacing: 20).Holding(
                    Called("noButton1", Kit.SmallButton("T_NoThanks", Tone.Off, OnCancel2)).As(out noBtn1),
                    Called("yesButton1", Kit.SmallButton("T_Ok", Tone.Go, OnOK1)).As(out yesBtn1))))
                .Holding(Kit.OnRibbonEnd(Called("closeButton", Kit.CloseButton(OnOK))).As(out closeButton)));

    /// <summary>
    /// Names the widget and returns it as its own type, so that the As after it can still fill a
    /// Button or Label field.
    /// </summary>
    private static T Called<T>(string name, T widget) where T : Widget
    {
        widget.Name = name;
        return widget;
    }
}
