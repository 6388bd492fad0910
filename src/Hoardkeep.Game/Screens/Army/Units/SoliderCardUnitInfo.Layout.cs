/*
 * Builds the soldier's card from the top down: the face, the card counter, then the buttons.
 * Several widgets share a place, and CheckActive decides which of them appear, so the layout
 * relies on it to keep them from overlapping. The out parameters and As calls fill the fields that
 * SetInfo writes to, so Build has to run first.
 */
namespace Hoardkeep.Game.Screens.Army.Units;

public sealed partial class SoliderCardUnitInfo
{
    /// <summary>
    /// The halo is 8 wider and 8 taller than the face and starts 4 above it, which leaves a rim of
    /// 4 all round.
    /// </summary>
    private const float Width = 160;

    private static readonly PlateStyle Halo =
        new(Palette.Sunlight, Tone.Gold.Bottom) { Radius = 26, Shadow = Palette.Gold.WithAlpha(0.8f), ShadowBlur = 7 };

    private static readonly PlateStyle Veil =
        new(Palette.Ink.WithAlpha(0.15f), Palette.Ink.WithAlpha(0.5f)) { Radius = 18 };

    private static readonly PlateStyle Nameplate = Plates.Pill with { Radius = 12 };

    private Image unlockFace = null!;

    /// <summary>
    /// The unlock button spans 272 to 414 and so fills the room of both the upgrade button, 272 to
    /// 360, and the use button below it. A change to one height needs the others checked.
    /// </summary>
    protected override Widget Build() =>
        new Widget().Sized(Width + 4, 414).Holding(
            new Plate(Halo).Sized(Width + 8, 232).Top(-4).As(out selectImg),
            Face().Top().As(out cardBtn),
            CardCount.Bar(out currCardTxt, out cardProgress, Lettering.Tiny, Width - 6).Top(234),
            new ToneButton(Tone.Go, UpgradeClick, Price("T_Upgrade", out goldUpgradeTxt))
                .WithFace(out bgButtonUpgrade).Sized(Width, 88).Top(272).As(out upgradeGo),
            new ToneButton(Tone.Ember, UnlockClick,
                    Price("T_Army_Unlock", out goldUnlockTxt, Kit.Icon("icons/key", 52)))
                .WithFace(out unlockFace).Sized(Width, 142).Top(272).As(out unlockGo),
            new ToneButton(Tone.Buy, ActiveClick, Kit.Text("T_Army_Use", Lettering.Small))
                .Sized(Width, 54).Bottom(-2).As(out actionButGo),
            new Plate(Plates.DarkWell).Sized(Width, 48).Bottom().As(out inActiveGo).Holding(
                new Row(spacing: 4).Holding(
                    Kit.Icon("icons/tick", 34), Kit.Text("T_Army_InUse", Lettering.Tiny.In(Palette.Good)))));

    /// <summary>
    /// Stacks the caption over the price, with the given widgets above both: the unlock button
    /// passes a key icon, and the upgrade button passes nothing, which leaves the span empty.
    /// </summary>
    private static Column Price(string caption, out Label price, params ReadOnlySpan<Widget> above) =>
        new Column(spacing: 0).Holding(above).Holding(
            Kit.Text(caption, Lettering.Tiny).Sized(Width - 24, 26),
            Kit.Amount("icons/coin", out price, Lettering.Small));

    /// <summary>
    /// Changes the look alone, not whether the button takes presses.
    /// </summary>
    private void DressUnlock(bool isAffordable) => unlockFace.Sprite = (isAffordable ? Tone.Ember : Tone.Tray).Face;

    /// <summary>
    /// A press on the face does the same as the unlock button. The lock's veil goes over the
    /// picture and is hidden by CheckActive once the card is unlocked, when the power pill appears.
    /// </summary>
    private Button Face() =>
        new Button(UnlockClick).Sized(Width, 224).Holding(
            new Image().Fill().As(out cardImg),
            new Image().Sized(148).At(0, 24).As(out soliderImg),
            new Plate(Veil).Fill(5).As(out lockGo).Holding(Kit.Icon("icons/lock", 54).Bottom(26)),
            new Plate(Nameplate).Sized(Width - 6, 36).Bottom(4)
                .Holding(Kit.Blank(Lettering.Tiny).Fill(2, 0, 2, 2).As(out soliderNameTxt)),
            new Plate(Plates.Pill).Sized(116, 32).Bottom(37).As(out powerGo)
                .Holding(Kit.Amount("icons/sword", out powerTxt, Lettering.Tiny.In(Palette.Sunlight))),
            Kit.Icon("icons/shield", 54).TopLeft(-4, -6)
                .Holding(Kit.Blank(Lettering.Small).Fill(8, 4, 8, 10).As(out levelTxt)));
}
