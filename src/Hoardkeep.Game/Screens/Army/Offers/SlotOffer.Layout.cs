namespace Hoardkeep.Game.Screens.Army.Offers;

public abstract partial class SlotOffer
{
    protected const float RankWidth = 210;

    private const float PanelHeight = 476;
    private const float RibbonOverhang = 56;
    private const float CloseOverhang = 66;
    private const float SideX = 158;
    private const float SideSize = 164;

    // A slot above this line has the panel beneath it, where the banner leaves less room.
    private const float HighSlot = 40;

    private Spotlight spotlight = null!;
    private Widget panel = null!;

    /// <summary>One half of the bargain: a picture in a glow, with a mark at its foot.</summary>
    protected static Widget Side(Widget picture, Widget mark) =>
        new Widget().Sized(SideSize)
            .Holding(Kit.Glow(SideSize * 1.3f, Color.White.WithAlpha(0.8f)), picture.Fill(), mark.Bottom(-10));

    /// <summary>
    /// A panel beside the slot, which alone is left out of the dusk: what is given, a sign, and what is got.
    /// </summary>
    protected ScreenElement Frame(
        string title, Tone tone, Widget given, Widget sign, Widget got, string answer, Action onVideo) =>
        new ScreenElement(Transition.Fade).Holding(
            new Spotlight().As(out spotlight),
            new Plate(Plates.Paper).Sized(Kit.PanelWidth, PanelHeight).As(out panel).Holding(
                Kit.Showcase(tone, 260,
                    new Plate(Plates.DarkWell with { Radius = 20 }).Sized(Kit.ContentWidth - 40, 42).Top(14)
                        .Holding(Kit.Text($"{title}_Info", Lettering.Small).Fill(8, 0, 8, 2)),
                    given.At(-SideX, -16),
                    sign.At(0, -16),
                    Motion.Bobbing(got, height: 4).At(SideX, -16)).Top(72),
                Kit.VideoButton(answer, onVideo).Sized(360, 96).Bottom(32).Pivoted(0.5f, 0.5f)
                    .Holding(new Shine().As(out videoButShiny)).As(out watchVideoGo),
                Kit.Ribbon(Kit.Text(title, Lettering.Title), Ribbons.Red).Top(-RibbonOverhang),
                Kit.OnRibbonEnd(Kit.CloseButton(Close))));

    private void Enter()
    {
        FollowSlot();
        Kit.SpringIn(panel, UiElement.InSeconds);
    }

    // The camera may still be on its way back from the battle.
    private void FollowSlot()
    {
        var spot = Canvas.FromScreen(Camera.Main.WorldToScreen(Slot.Owner.Position + Vector3.UnitY * 0.3f));
        var isBelow = spot.Y > HighSlot;
        var reach = Spotlight.Radius + PanelHeight / 2;
        var lowest = (PanelHeight - Canvas.ColumnSize.Y) / 2 + Kit.BannerHeight;
        var highest = (Canvas.ColumnSize.Y - PanelHeight) / 2 - CloseOverhang;
        panel.At(0, Math.Clamp(spot.Y + (isBelow ? -reach - RibbonOverhang : reach), lowest, highest));
        spotlight.Aim(spot);
    }
}
