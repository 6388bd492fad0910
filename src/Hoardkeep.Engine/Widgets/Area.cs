namespace Hoardkeep.Engine.Widgets;

/// <summary>An upright rectangle, given by its least and its greatest corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Centred(Vector2 size, Vector2 centre = default) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at these fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The least upright area that holds this one after the transform.</summary>
    public Area Transformed(in Matrix3x2 transform)
    {
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Size.X;
        var up = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Size.Y;
        return Centred(across + up, Vector2.Transform(Centre, transform));
    }
}
