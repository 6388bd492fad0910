/*
 * Takes the corners from ShapeGeometry three at a time and gives each triangle one brightness, and
 * each corner a shifted position and a colour. Noise drives both the shift and the brightness,
 * seeded by position plus the shape's At, so equal shapes in different places can differ.
 */
namespace Hoardkeep.Engine.Graphics.Meshes;

/// <summary>Gives a shape's bare geometry its roughness and its colours.</summary>
internal static class ShapeSurface
{
    private const float RoughReach = 0.25f;
    private const float MottleReach = 0.3f;

    public static List<(Vertex A, Vertex B, Vertex C)> Of(Shape shape)
    {
        var corners = ShapeGeometry.Of(shape);
        // DefaultIfEmpty lets a shape without corners through as an empty list, where Min would
        // throw.
        var bottom = corners.Select(corner => corner.Y).DefaultIfEmpty().Min();
        var height = corners.Select(corner => corner.Y).DefaultIfEmpty().Max() - bottom;
        var triangles = new List<(Vertex, Vertex, Vertex)>(corners.Count / 3);
        for (var i = 0; i < corners.Count; i += 3)
        {
            var middle = corners[i] + corners[i + 1] + corners[i + 2];
            // At a Mottle of 1 the factor runs from 0.7 to 1.3.
            var brightness = 1 + Noise(middle + shape.At).X * shape.Mottle * MottleReach;
            triangles.Add((Corner(i, brightness), Corner(i + 1, brightness), Corner(i + 2, brightness)));
        }

        return triangles;

        Vertex Corner(int index, float brightness)
        {
            var position = corners[index];
            // A flat shape has no height to divide by and keeps its bottom colour.
            var rise = height > 0 ? (position.Y - bottom) / height : 0;
            var color = Color.Lerp(shape.Color, shape.Top ?? shape.Color, rise);
            return new Vertex(
                position + Noise(position + shape.At) * shape.Size * shape.Rough * RoughReach,
                new Color(color.R * brightness, color.G * brightness, color.B * brightness, color.A));
        }
    }

    // Depends on the position alone, so faces that share a corner stay joined and every run looks the same.
    private static Vector3 Noise(Vector3 position)
    {
        var cell = Vector3.Round(position * 512);
        var seed = (uint)(((int)cell.X * 73856093) ^ ((int)cell.Y * 19349663) ^ ((int)cell.Z * 83492791));
        return new Vector3(Next(), Next(), Next());

        float Next()
        {
            seed = (seed ^ (seed >> 15)) * 2246822519 + 1013904223;
            // The upper 24 bits over 2^23 give 0 up to 2, so the result lies from -1 to just under
            // 1.
            return (seed >> 8) / (float)(1 << 23) - 1;
        }
    }
}
