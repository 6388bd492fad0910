namespace Hoardkeep.Game.Battle.Map.Plans;

/// <summary>A prop put down by hand, alone or in a row.</summary>
public sealed record Placement
{
    public required string Prop { get; init; }

    public required Vector3 At { get; init; }

    /// <summary>Multiplies the colours of the prop's painted shapes.</summary>
    public Color Paint { get; init; } = Color.White;

    /// <summary>Degrees about the upright axis.</summary>
    public float Turn { get; init; }

    public float Scale { get; init; } = 1;

    public int Count { get; init; } = 1;

    public Vector3 Step { get; init; }

    /// <summary>Adds the mirror image on the other side of x = 0.</summary>
    public bool Mirror { get; init; }

    /// <summary>Degrees a second that it keeps turning about its z axis, like the sails of a mill.</summary>
    public float Whirl { get; init; }

    /// <summary>From the prop's space to the world, for each copy.</summary>
    public IEnumerable<Matrix4x4> Places()
    {
        for (var copy = 0; copy < Count; copy++)
        {
            var place = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(Turn));
            place.Translation = At + Step * copy;
            yield return place;
            if (Mirror)
                yield return place * Matrix4x4.CreateScale(-1, 1, 1);
        }
    }
}
