namespace Hoardkeep.Game.UI;

/// <summary>A colour of the controls, with the plates that are made in it. Each plate is also a sprite.</summary>
public sealed class Tone
{
    public static readonly Tone Go = new(0x7BE34A, 0x3DB82B, 0x23861C);
    public static readonly Tone Buy = new(0x5AA9FF, 0x2F7BEA, 0x1D52B4);
    public static readonly Tone Gold = new(0xFFD84A, 0xFFA800, 0xC87200);
    public static readonly Tone Off = new(0xAEB6C8, 0x8A93A8, 0x626A82);
    public static readonly Tone Paper = new(0xFFF4DC, 0xF7E3B8, 0xD1A96A);
    public static readonly Tone Ribbon = new(0xFF4D6D, 0xE01E48, 0x9E1035);
    public static readonly Tone Tray = new(0x4A5BA8, 0x323C7A, 0x252C5E);
    public static readonly Tone Gem = new(0xD583FF, 0xA63FF0, 0x7022B4);
    public static readonly Tone Ember = new(0xFFA53F, 0xF4701C, 0xB4470E);

    private Tone(uint top, uint bottom, uint lip)
    {
        (Top, Bottom, Lip) = (Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
        var outlined = new PlateStyle(Top, Bottom) { Outline = Palette.Ink, OutlineWidth = 4, Lip = Lip };
        Card = outlined with
        {
            Radius = 24,
            LipHeight = 8,
            Rim = Color.White.WithAlpha(0.35f),
            RimWidth = 2.5f,
            Shadow = Palette.Ink.WithAlpha(0.3f),
            ShadowDrop = 5,
            ShadowBlur = 2,
        };
        Face = Card with { LipHeight = 10, Gloss = 0.3f };
        Chip = outlined with { Radius = Plates.Round, OutlineWidth = 3, LipHeight = 4, Gloss = 0.25f };
    }

    public Color Top { get; }

    public Color Bottom { get; }

    public Color Lip { get; }

    /// <summary>A button's face: outline, lip and gloss.</summary>
    public PlateStyle Face { get; }

    /// <summary>A tile or a card: the face without its gloss.</summary>
    public PlateStyle Card { get; }

    /// <summary>A small round-ended plate, for tags, badges and the fill of a bar.</summary>
    public PlateStyle Chip { get; }

    /// <summary>The face of a button that goes grey while it can do nothing.</summary>
    public PlateStyle FaceIf(bool isOn) => isOn ? Face : Off.Face;
}
