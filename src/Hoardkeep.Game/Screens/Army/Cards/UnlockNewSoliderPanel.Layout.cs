/*
 * Builds the unlock popup's widget tree and hands the scroller and the continue button to the
 * fields that the presenting coroutine drives.
 */
namespace Hoardkeep.Game.Screens.Army.Cards;

public sealed partial class UnlockNewSoliderPanel
{
    protected override Widget Build() =>
        Kit.Limelight(Tone.Buy,
            Kit.Heading("T_Card_Unlocked", Ribbons.Gold),
            Make(new ScrollUnlockSolider(() => new CardItem()), out scrollUnlockSolider).At(0, 70),
            Kit.Text("T_Card_Unlocked_Info", Lettering.Medium).Sized(660, 44).At(0, -320),
            Kit.Button("T_Continue", Tone.Go, Click).At(0, -420).As(out btnClickGo));
}
