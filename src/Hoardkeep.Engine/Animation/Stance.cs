namespace Hoardkeep.Engine.Animation;

/// <summary>How a figure is shown off. Its object, and so play, knows nothing of it.</summary>
/// <param name="Growth">
/// From 0, its own size, to 1, the largest that its model allows; below 0, smaller than its own size by that share.
/// </param>
/// <param name="Sidestep">How far beside its object it poses, in the world.</param>
/// <param name="Halo">The colour of a ring on the ground round it; clear for none.</param>
public readonly record struct Stance(float Growth, Vector3 Sidestep = default, Color Halo = default);
