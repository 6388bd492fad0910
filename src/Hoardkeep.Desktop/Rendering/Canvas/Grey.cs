namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>The cool grey that stands for a colour on something unavailable.</summary>
internal static class Grey
{
    public static Vector3 Of(Vector3 color) =>
        new Vector3(0.86f, 0.9f, 0.99f) * Vector3.Dot(color, new Vector3(0.3f, 0.55f, 0.15f));
}
