namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>A sprite that is no file but a rounded box, drawn to fit any size. Measures are canvas units.</summary>
public sealed record PlateStyle(Color Top, Color Bottom) : Sprite("plate")
{
    public PlateStyle(Color flat)
        : this(flat, flat)
    {
    }

    /// <summary>Of the corners; anything above half the height makes a pill.</summary>
    public float Radius { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The colour of the thick lower edge that makes the box stand out of the screen.</summary>
    public Color Lip { get; init; }

    /// <summary>A negative height puts the lip under the top edge, which sinks the box like a well.</summary>
    public float LipHeight { get; init; }

    /// <summary>A thin line just inside the edge of the face.</summary>
    public Color Rim { get; init; }

    public float RimWidth { get; init; }

    /// <summary>How white the sheen over the upper part of the face is, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>The shadow falls outside the box.</summary>
    public Color Shadow { get; init; }

    public float ShadowDrop { get; init; }

    public float ShadowBlur { get; init; }
}
