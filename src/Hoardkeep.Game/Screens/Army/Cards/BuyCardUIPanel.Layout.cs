/*
 * Lays out the popup for a bought slot and turns its card over as the popup animates in. Build
 * hands out card, and Face hands out cardImg and txtName, which SetInfo and OnInAnimationStart
 * then use, so both need the widgets to be built first.
 */
namespace Hoardkeep.Game.Screens.Army.Cards;

public sealed partial class BuyCardUIPanel
{
    private readonly Sprite soliderSprite = new("portraits/lancer-1");
    private DealtCard card = null!;

    public override void OnInAnimationStart() => card.TurnOver(delay: 0.05f);

    protected override Widget Build() =>
        Kit.Limelight(Tone.Buy,
            Kit.Heading("T_Card_Slot", Ribbons.Blue),
            new DealtCard(Face(), SoldierCards.BlueBack, Kit.Sparkles(480)).At(0, 70).As(out card),
            Kit.Text("T_Card_Slot_Info", Lettering.Medium).Sized(660, 44).At(0, -240),
            Kit.Button("T_Claim", Tone.Go, Claim).At(0, -345));

    /// <summary>
    /// The lancer tag is always built; SetInfo switches it on or off.
    /// </summary>
    private Widget Face() =>
        new Widget().Sized(370, 520).Holding(
            SoldierCards.Side(SoldierCards.GreenFrame),
            Motion.Bobbing(Kit.Icon("icons/slot", 290).As(out cardImg)).At(0, 50),
            new Label("+1", Lettering.Huge with { Size = 104, Color = Palette.Gold }).Bottom(44),
            Kit.Tag(Kit.Text("T_Soldier_Lancer", Lettering.Medium), Tone.Tray, width: 260).Top(30).As(out txtName));
}
