namespace Hoardkeep.Game.UI;

/// <summary>The single colours of the controls. Gradients are <see cref="Tone"/>s.</summary>
public static class Palette
{
    /// <summary>Every outline and text stroke.</summary>
    public static readonly Color Ink = Color.Hex(0x22203A);

    /// <summary>Text printed on paper.</summary>
    public static readonly Color Print = Color.Hex(0x74492A);

    public static readonly Color Gold = Color.Hex(0xFFD84A);
    public static readonly Color Gem = Color.Hex(0xC45CFF);
    public static readonly Color Good = Color.Hex(0x8CF25A);
    public static readonly Color Bad = Color.Hex(0xFF5A6E);
    public static readonly Color Sky = Color.Hex(0xA9DCFF);
    public static readonly Color Sunlight = Color.Hex(0xFFE9A0);

    /// <summary>What dims the game behind a popup.</summary>
    public static readonly Color Dusk = Color.Hex(0x171448, 0.88f);
}
