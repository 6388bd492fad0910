namespace Hoardkeep.Game.UI;

/// <summary>The plates that things stand on and in.</summary>
public static class Plates
{
    /// <summary>A radius that rounds the ends of any plate off fully.</summary>
    public const float Round = 999;

    public static readonly PlateStyle Paper = Sheet(Tone.Paper) with { Rim = Color.White.WithAlpha(0.75f) };

    public static readonly PlateStyle Tray = Sheet(Tone.Tray) with { Rim = Palette.Sky.WithAlpha(0.3f) };

    /// <summary>The wall behind a screen that fills the window.</summary>
    public static readonly PlateStyle Wall = new(Color.Hex(0x3C4796), Color.Hex(0x1F2250));

    /// <summary>A hollow in paper.</summary>
    public static readonly PlateStyle Well =
        new(Color.Hex(0xEBD09B), Color.Hex(0xF0DAAC)) { Radius = 24, Lip = Color.Hex(0xD3B070), LipHeight = -6 };

    /// <summary>A hollow in a tray, a wall or a coloured card.</summary>
    public static readonly PlateStyle DarkWell =
        new(Palette.Ink.WithAlpha(0.55f), Palette.Ink.WithAlpha(0.35f)) { Radius = 24 };

    /// <summary>The dark ground of a counter, a timer or a bar.</summary>
    public static readonly PlateStyle Pill = new(Color.Hex(0x2B2A52), Color.Hex(0x3A3D73))
    {
        Radius = Round,
        Outline = Palette.Ink,
        OutlineWidth = 3,
        Rim = Palette.Sky.WithAlpha(0.18f),
        RimWidth = 2,
    };

    /// <summary>The gold-rimmed ground of a sum that was won.</summary>
    public static readonly PlateStyle Counter = Pill with { OutlineWidth = 4, Rim = Palette.Gold, RimWidth = 5 };

    /// <summary>A white card, to be tinted.</summary>
    public static readonly PlateStyle Blank = Tone.Paper.Card with
    {
        Top = Color.White,
        Bottom = Color.Hex(0xE4DCD2),
        Lip = Color.Hex(0xB8A08C),
        ShadowDrop = 0,
    };

    /// <summary>Cools a card whose prize has been taken. Grey the card too, or a warm one turns brown.</summary>
    public static readonly PlateStyle Shade = new(Color.Hex(0x3F58C8, 0.5f)) { Radius = 24 };

    /// <summary>The frame round a card whose prize can be taken now.</summary>
    public static readonly PlateStyle Highlight =
        new(Palette.Gold.WithAlpha(0)) { Radius = 29, Outline = Palette.Gold, OutlineWidth = 7 };

    /// <summary>A speech or hint bubble.</summary>
    public static readonly PlateStyle Bubble = Tone.Paper.Card with { Top = Color.White, Bottom = Tone.Paper.Top };

    private static PlateStyle Sheet(Tone tone) =>
        tone.Card with { Radius = 40, OutlineWidth = 5, LipHeight = 12, RimWidth = 4, ShadowDrop = 10, ShadowBlur = 6 };
}
