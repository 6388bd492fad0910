namespace Hoardkeep.Game.Screens.Army.Cards;

public sealed partial class UnlockNewSoliderPanel
{
    protected override Widget Build() =>
        Kit.Overlay(
            SoldierCards.Limelight(Tone.Buy),
            SoldierCards.Heading("T_Card_Unlocked", Ribbons.Gold, y: 430),
            Make(new ScrollUnlockSolider(() => new CardItem()), out scrollUnlockSolider).Scaled(1.1f).At(0, 80),
            Kit.Text("T_Card_Unlocked_Info", Lettering.Medium).Sized(660, 44).At(0, -320),
            Kit.Button("T_Continue", Tone.Go, Click).At(0, -420).As(out btnClickGo));
}
