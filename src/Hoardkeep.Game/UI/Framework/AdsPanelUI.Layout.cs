namespace Hoardkeep.Game.UI.Framework;

public sealed partial class AdsPanelUI
{
    protected override Widget Build() =>
        new Widget().Fill().Holding(
            new Widget().Fill().As(out bar).Holding(
                Plate.Solid(Palette.Dusk).FillWindow(),
                new Plate(Plates.Tray).Sized(420, 260).Holding(
                    Kit.Icon("icons/spinner", 110).At(0, 40).As(out progressTrans),
                    Kit.Text("T_Ad_Waiting", Lettering.Medium).Sized(380, 50).Bottom(40).As(out adsTxt))));
}
