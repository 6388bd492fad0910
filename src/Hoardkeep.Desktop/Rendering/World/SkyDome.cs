/*
 * Builds one mesh round the origin, which the painter moves to the eye. Three open bands are
 * stacked so that neighbours share a hoop of the same height and colour, and no seam shows. Each
 * cloud then gets its own transform and two flattened domes, at 0.85 of the radius so that it
 * stands in front of the bands.
 */
using Hoardkeep.Engine.Graphics;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>The sky of an atmosphere: a band that deepens upwards from the horizon, with clouds before it.</summary>
internal static class SkyDome
{
    private const float Radius = 150;
    private const int Sides = 16;
    private const int Clouds = 22;

    public static Mesh Of(Atmosphere air)
    {
        var sky = new MeshBuilder();
        var low = Color.Lerp(air.Horizon, air.Sky, 0.6f);
        // The lowest hoop is 3 units above the eye; below it the painter's clear colour, also the
        // horizon's, carries on.
        AddBand(sky, (0.02f, air.Horizon), (0.2f, low));
        AddBand(sky, (0.2f, low), (0.5f, air.Sky));
        AddBand(sky, (0.5f, air.Sky), (8, air.Sky));
        for (var i = 0; i < Clouds; i++)
        {
            // Steps of 0.618, wrapped at 1, scatter the heights: 0, 0.618, 0.236, 0.854. Cloud 1
            // thus sits at 150 * (0.12 + 0.26 * 0.618), about 42 up.
            var scatter = i * 0.618f % 1;
            sky.Transform = Matrix4x4.CreateScale(9 + 7 * (i * 0.37f % 1))
                * Matrix4x4.CreateTranslation(0, Radius * (0.12f + 0.26f * scatter), Radius * 0.85f)
                * Matrix4x4.CreateRotationY((i - 0.55f) * MathF.Tau / Clouds);
            AddCloud(sky, air, lean: scatter - 0.5f);
        }

        return sky.Build();
    }

    private static void AddBand(MeshBuilder sky, (float, Color) lower, (float, Color) upper)
    {
        for (var i = 0; i < Sides; i++)
            sky.Quad(Corner(i, lower), Corner(i, upper), Corner(i + 1, upper), Corner(i + 1, lower), glow: 1);

        static Vertex Corner(int side, (float Height, Color Color) hoop)
        {
            var (x, z) = MathF.SinCos(side * MathF.Tau / Sides);
            return new Vertex(new Vector3(x, hoop.Height, z) * Radius, hoop.Color);
        }
    }

    private static void AddCloud(MeshBuilder sky, Atmosphere air, float lean)
    {
        var puff = new Shape
        {
            Kind = ShapeKind.Dome,
            Color = air.Horizon,
            Top = Color.Lerp(air.Horizon, Color.White, 0.85f),
            Glow = 1,
            Sides = 14,
        };
        sky.Add(puff with { Size = new(1.1f, 0.56f, 0.2f), At = new(lean * 0.5f, 0.28f, 0) });
        sky.Add(puff with { Size = new(0.9f, 0.32f, 0.2f), At = new(0.55f, 0.16f, 0), Mirror = true });
    }
}
