/*
 * Title ribbons for Kit.Ribbon, which slices 110 off each end, so a replacement picture needs its
 * ends within that.
 */
namespace Hoardkeep.Game.UI;

/// <summary>The ribbons that carry a title.</summary>
public static class Ribbons
{
    public static readonly Sprite Red = new("decor/ribbon");
    public static readonly Sprite Blue = new("decor/ribbon-blue");
    public static readonly Sprite Gold = new("decor/ribbon-gold");
    public static readonly Sprite Grey = new("decor/ribbon-grey");
}
