/*
 * Keeps everything visible under one widget, bar, inside a root that fills the screen, so the wait
 * can be switched off while the root itself stays active.
 */
namespace Hoardkeep.Game.UI.Framework;

public sealed partial class AdsPanelUI
{
    protected override Widget Build() =>
        new Widget().Fill().Holding(
            new Widget().Fill().As(out bar).Holding(
                Kit.Dusk(),
                Kit.Showcase(Tone.Buy, 340,
                    new Plate(Plates.Counter).Sized(210).At(0, 40),
                    Kit.Icon("icons/spinner", 190).At(0, 40).As(out progressTrans),
                    Kit.Icon("icons/video", 68).At(0, 40),
                    Kit.Text("T_Ad_Waiting", Lettering.Large).Sized(480, 56).Bottom(36).As(out adsTxt))));
}
