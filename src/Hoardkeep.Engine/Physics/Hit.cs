namespace Hoardkeep.Engine.Physics;

/// <summary>Where the centre of a moving sphere was as it met a collider, and how far it had come.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, float Distance);
