/*
 * Builds the rating popup. It fills moreSplend and images3, which OnInAnimationStart switches on
 * or off by channel, so both must exist before the first showing.
 */
namespace Hoardkeep.Game.UI.Settings;

public sealed partial class RatePanel
{
    protected override Widget Build() =>
        Kit.Popup("T_Rate", Close,
            Kit.Showcase(Tone.Buy, 330,
                Motion.Bobbing(Kit.Icon("logos/emblem", 250)).At(0, 24),
                Kit.StarRow(5, side: 84).Bottom(-14)),
            Kit.Paragraph("T_Rate_Ask"),
            new ToneButton(Tone.Go, LoveIt, Kit.Icon("icons/heart", 60), Kit.Text("T_Rate_Love", Lettering.Large))
                .Sized(380, Kit.ButtonHeight),
            LinkNote(),
            Kit.SmallButton("T_Rate_MoreGames", Tone.Buy, moreSplendid, width: 320).As(out moreSplend)
                .Holding(Kit.Icon("icons/gift", 72).Left(-30, 8).As(out images3)),
            Kit.TextButton("T_Rate_Agreement", Lettering.Note, Later)
                .ShownForLink(BuildSettings.Current.AgreementLink));

    /// <summary>
    /// The note tells where the heart button leads: on Android LoveLink is the privacy page, so it
    /// needs its own text. Other platforms get the store text, and LoveLink is empty on those that
    /// are neither Android nor desktop.
    /// </summary>
    private static Label LinkNote()
    {
        var key = Device.Platform == PlatformKind.Android ? "T_Rate_OpensPrivacy" : "T_Rate_OpensStore";
        return Kit.Text(key, Lettering.Note).ShownForLink(LoveLink);
    }
}
