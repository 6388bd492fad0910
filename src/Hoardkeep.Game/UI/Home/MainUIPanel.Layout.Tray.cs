/*
 * Builds the bottom tray: the shop tile, the slot counter, the two buy places and the fight button
 * between them. The helpers return widgets and hand the parts that change later to the panel's
 * fields through out parameters, so those fields are null until Build has run. Prices, captions
 * and button states are filled in afterwards by the panel's status methods.
 */
namespace Hoardkeep.Game.UI.Home;

// The tray at the bottom, and what stands on it.
public sealed partial class MainUIPanel
{
    /// <summary>
    /// Init raises the tray by this height, and Build and LeftTiles add it to the offsets of what
    /// stands above the tray, so a change here moves those too.
    /// </summary>
    private const float TrayHeight = 310;
    private const float ButtonsBottom = 148;
    private const float BuyWidth = 204;
    private const float BuyHeight = 132;

    /// <summary>
    /// The pivot is the tray's top edge. Init puts that edge 310 above the bottom, so the tray's
    /// foot rests at 310 - 310 = 0.
    /// </summary>
    private Widget Tray() =>
        new Widget().Sized(720, TrayHeight).Bottom().Pivoted(0.5f, 1).Holding(
            TrayBackground().As(out bottomBgGo),
            Kit.HomeTile(new Image("icons/shop"), Kit.Text("T_Shop", Lettering.Tiny), Tone.Gold, GotoShop)
                .BottomLeft(TileMargin, TrayHeight + 2).As(out shopBut).As(out shopButGo),
            SlotCounter().BottomRight(6, TrayHeight + 4).Pivoted(0.5f, 0.5f).Untouchable().As(out slotInfoBar),
            new Widget().Sized(BuyWidth, BuyHeight).BottomLeft(16, ButtonsBottom).As(out buySlotRect).Holding(
                BuyButton(BuySlot, out buySlotImg, "T_Home_Slot", Price(out buySlotGoldTxt)).As(out buySlotButGo)
                    .Holding(Kit.Icon("icons/slot", 78).TopLeft(8, -6))),
            FightButton().Bottom(ButtonsBottom - 4),
            new Widget().Sized(BuyWidth, BuyHeight).BottomRight(16, ButtonsBottom).As(out buyArmyRect).Holding(
                BuyArmyButton().As(out buyArmyButGo),
                BuyButton(BuyArmy2, out buyArmy2Img, "T_Home_Soldier", Caption("T_Home_Choose")).As(out BuyArmy2ButGo)
                    .Holding(Kit.Icon("icons/cards", 78).TopLeft(8, -6))));

    // The name fills the banner's strip for as long as no banner does.
    private static Widget TrayBackground() =>
        new Plate(Plates.Tray).Fill(-8, 6, -8, -60).Holding(
            new Plate(Plates.DarkWell).FillWidth(24).Sized(0, 160).Bottom(24),
            new Row(spacing: 14).Bottom(76).Holding(
                Kit.Icon("logos/emblem", 92),
                new Image("logos/wordmark").Sized(320, 84)));

    /// <summary>
    /// The terms go together into one dark well. The well is 204 - 26 = 178 wide and a Caption 204
    /// - 42 = 162, which leaves 8 on either side.
    /// </summary>
    private static Button BuyButton(Action action, out Image face, string name, params ReadOnlySpan<Widget> terms) =>
        new Button(action).Fill().Holding(
            new Plate(Tone.Buy.Face).Fill().As(out face),
            Kit.Text(name, Lettering.Small with { Size = 28 }).Sized(104, 40).TopRight(12, 16),
            new Plate(Plates.DarkWell with { Radius = 16 }).Sized(BuyWidth - 26, 48).Bottom(19).Holding(terms));

    private static Row Price(out Label price) =>
        Kit.Amount("icons/coin", out price, Lettering.Medium with { Size = 30 });

    private static Label Caption(string key) => Kit.Text(key, Lettering.Small).Sized(BuyWidth - 42, 40);

    // Tighter than the kit's pill: it has to hold "20/20" in the room beside the lucky bar.
    private Plate SlotCounter() =>
        new Plate(Plates.Pill).Sized(128, 46).Holding(
            Kit.Icon("icons/helmet", 54).Left(-12, 2),
            Kit.Blank(Lettering.Small).Fill(38, 2, 8, 3).As(out slotInfoTxt));

    private Button FightButton() =>
        new Button(Fight).Sized(256, 146).Holding(
            new Plate(Tone.Go.Face with { Radius = 30, LipHeight = 12 }).Fill()
                .Holding(Kit.Gleam(pause: 2.2f, brightness: 0.35f)),
            Motion.Breathing(Kit.Icon("icons/swords", 70), depth: 0.06f).Top(-2),
            Kit.Text("T_Fight", Lettering.Title with { Size = 56 }).Sized(220, 68).Bottom(18));

    private Button BuyArmyButton() =>
        BuyButton(BuyArmy, out buyArmyImg, "T_Home_Soldier",
                Price(out buyArmyGoldTxt).As(out coinArmyBar),
                new Row(spacing: 8).As(out videoArmyBar)
                    .Holding(Kit.Icon("icons/video", 44), Kit.Text("T_Free", Lettering.Medium)),
                Caption("T_Home_Full").As(out notEnoughSpaceGo))
            .Holding(
                Kit.Icon("portraits/lancer-1", 92).TopLeft(2, -22).As(out armyImg),
                new Widget().Fill().Inactive().As(out upgradeArmyBar).Holding(
                    Kit.Icon("icons/army-up-1", 78).TopLeft(8, -8).As(out armyIconBut),
                    Kit.Tag(Kit.Blank(Lettering.Tiny).As(out upgradeArmyCountDownTxt), Tone.Ribbon, 116)
                        .TopRight(4, -26).As(out upgradeArmyTimeBar)));
}
