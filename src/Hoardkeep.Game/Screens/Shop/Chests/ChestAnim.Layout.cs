/*
 * Stacks the chest from the three images that ChestAnimator switches and moves, with the coins
 * between the open lid and the body.
 */
namespace Hoardkeep.Game.Screens.Shop.Chests;

public sealed partial class ChestAnim
{
    /// <summary>
    /// Indexed by the value of ChestType, so the order here must match that enum.
    /// </summary>
    private static readonly Sprite[][] chestSprites = [Layers("free"), Layers("rare"), Layers("legendary")];

    /// <summary>
    /// Sizes runs from 0.6 up to full and down to 0, so a coin shrinks away at the end of its life.
    /// </summary>
    private static readonly ParticleStyle Fountain = new()
    {
        Follows = true,
        Burst = 16,
        Spread = new(8, 45),
        Speed = new(800, 1400),
        Gravity = 2200,
        Spin = new(-400, 400),
        Life = new(0.8f, 1.1f),
        Size = new(42, 64),
        Sizes = [0.6f, 1, 1, 1, 1, 0],
    };

    // The light inside and its beam belong to the open lid, and so come and go with it.
    protected override Widget Build() =>
        new Widget().Sized(400).Pivoted(0.5f, 0.1f).Holding(
            nap_mo.Fill().Holding(
                new Image("decor/glow").Fitted(ImageFit.Stretch).Tinted(Palette.Sunlight).Sized(400, 700).At(0, 450),
                Kit.Glow(330, Palette.Gold).At(0, 30),
                Kit.Icon("heaps/gold-4", 270).At(0, 36)),
            Coins.At(0, 30),
            than.Fill(),
            nap_dong.Fill());

    /// <summary>
    /// SetChestSprite takes the layers by position: body, closed lid, open lid.
    /// </summary>
    private static Sprite[] Layers(string chest) =>
        [new($"chests/{chest}-body"), new($"chests/{chest}-lid"), new($"chests/{chest}-lid-open")];
}
