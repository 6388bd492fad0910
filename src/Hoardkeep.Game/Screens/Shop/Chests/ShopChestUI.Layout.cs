/*
 * Lays out the chest shelf: the legendary banner, and a grid with the free gems, the free chest
 * and the rare chest. Build stores the changing labels and buttons in fields and wires the buttons
 * to the click handlers in the other half of the class. The numbers are not known while building,
 * so the labels start blank and Init fills them once it has the chest data.
 */
namespace Hoardkeep.Game.Screens.Shop.Chests;

public sealed partial class ShopChestUI
{
    /// <summary>
    /// Filled by CardsInside during Build, with one label for each of the free, rare and legendary
    /// chests. LabelContents looks up each key in the shop's chest list, so a type added here needs
    /// an entry there too.
    /// </summary>
    private readonly Dictionary<ChestType, Label> cardCounts = [];
    private Label freeGemAmountTxt = null!;
    private ToneButton freeGemBut = null!;
    private ToneButton freeChestBut = null!;

    protected override Widget Build() =>
        ShopLooks.Shelf("T_Chests",
            LegendaryBanner(),
            ShopLooks.TileGrid().Holding(
                ShopLooks.Tile("cards/rare", ShopLooks.TileTitle("T_Chest_FreeGems"),
                    new Image("heaps/gems-2").As(out freeGemRect),
                    Contents("icons/gem", out freeGemAmountTxt).Bottom(106),
                    FreeButton(ClickFreeGem, out freeGemRemainTxt).As(out freeGemBut)),
                ShopLooks.Tile("cards/normal", ShopLooks.TileTitle("T_Chest_Free"), new Image("chests/free"),
                    CardsInside(ChestType.Free).Bottom(106),
                    FreeButton(ClickFreeChest, out freeChestRemainTxt).As(out freeChestBut)),
                ShopLooks.Tile("cards/legendary", ShopLooks.TileTitle("T_Chest_Rare"), new Image("chests/rare"),
                    CardsInside(ChestType.Rare).Bottom(106),
                    ShopLooks.TileButton(Tone.Go, ClickRareChest,
                        Kit.Amount("icons/gem", out rareChestPriceTxt, Lettering.Medium)))));

    /// <summary>
    /// Hands back the label of the ribbon tag, which UpdateRemainCount fills with the claims left.
    /// </summary>
    private static ToneButton FreeButton(Action action, out Label remaining) =>
        ShopLooks.TileButton(Tone.Gold, action, Kit.Icon("icons/video", 48), Kit.Text("T_Free", Lettering.Medium))
            .Holding(Kit.Tag(Kit.Blank(Lettering.Small).As(out remaining), Tone.Ribbon, 44).TopRight(-14, -20));

    private static Widget Contents(string icon, out Label count) =>
        new Plate(Plates.Pill).Sized(104, 38).Holding(
            Kit.Icon(icon, 50).Left(-12), Kit.Blank(Lettering.Small).Fill(36, 1, 8, 1).As(out count));

    /// <summary>
    /// The button carries both the gem price and the word for free. SetLegendaryChestState shows
    /// one and hides the other, and the description goes with the price.
    /// </summary>
    private Widget LegendaryBanner() =>
        ShopLooks.Banner("cards/pack-legendary", new Image("chests/legendary").Holding(Kit.Gleam()),
                "T_Chest_Legendary",
                Kit.Text("T_Chest_Legendary_Info", Lettering.Small.In(Palette.Sunlight)).Wrapped()
                    .Sized(360, 70).Top(76).As(out legendaryChestDesc),
                new ToneButton(Tone.Go, ClickLegendaryChest,
                        Kit.Amount("icons/gem", out legendaryChestPriceTxt, Lettering.Large)
                            .As(out legendaryChestPrice),
                        Kit.Text("T_Free", Lettering.Large).As(out legendaryChestFreePrice).Holding(
                            Motion.Breathing(Kit.Tag(Kit.Text("T_Chest_Gift", Lettering.Medium), Tone.Ribbon, 320))
                                .At(0, 88)))
                    .Sized(280, 92).Bottom(26).Holding(Kit.Gleam()))
            .Holding(CardsInside(ChestType.Legendary).BottomLeft(104, 24));

    /// <summary>
    /// Registers the label under its type so that LabelContents can find it. A second pill of the
    /// same type would take over the key and leave the first one blank.
    /// </summary>
    private Widget CardsInside(ChestType type)
    {
        var pill = Contents("icons/cards", out var count);
        cardCounts[type] = count;
        return pill;
    }

    /// <summary>
    /// Needs chestData, so Init calls it only after setting that field.
    /// </summary>
    private void LabelContents()
    {
        freeGemAmountTxt.Text = $"{chestData.freeGemPerVideo}";
        foreach (var (type, count) in cardCounts)
            count.Text = $"{chestData.shopChestList[type].cardCount}";
    }

    /// <summary>
    /// Changes only the look of the two buttons. The click handlers ask the shop again before they
    /// offer a video.
    /// </summary>
    private void GreyOutSpent(bool chests, bool gems) => (freeChestBut.Greyed, freeGemBut.Greyed) = (chests, gems);
}
