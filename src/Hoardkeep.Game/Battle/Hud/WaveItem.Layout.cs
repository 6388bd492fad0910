namespace Hoardkeep.Game.Battle.Hud;

public sealed partial class WaveItem
{
    private static readonly PlateStyle Bead = new(Color.White, Color.Hex(0xC8C8C8)) { Radius = 50, Gloss = 0.5f };
    private static readonly PlateStyle Setting = new(Palette.Ink) { Radius = 60 };

    // Drawn large, because a marker is shown at about a third of its size.
    protected override Widget Build() =>
        new Plate(Setting).Sized(108).Scaled(0.3f).Untouchable().As(out rectTrans).Holding(
            new Plate(Bead).Fill(12).As(out waveStatus),
            new Image("icons/skull").Sized(112).At(0, 34).Inactive().As(out skullGo));
}
