namespace Hoardkeep.Game.Screens.Shop.Chests;

/// <summary>A chest in three layers: its body, its closed lid and its open lid.</summary>
public sealed partial class ChestAnim : View
{
    public Image than { get; } = new();

    public Image nap_dong { get; } = new();

    public Image nap_mo { get; } = new();

    /// <summary>The coins that spring out when the lid flies open.</summary>
    public ParticleImage Coins { get; } = new("icons/coin", [Fountain]);

    public void SetChestSprite(ChestType type)
    {
        var layers = chestSprites[(int)type];
        (than.Sprite, nap_dong.Sprite, nap_mo.Sprite) = (layers[0], layers[1], layers[2]);
    }
}
