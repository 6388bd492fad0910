namespace Quillane.Utils;

/// <summary>The named 2D vectors.</summary>
public static class Vector2Utils
{
    public static readonly Vector2 Zero = new(0, 0);
}
