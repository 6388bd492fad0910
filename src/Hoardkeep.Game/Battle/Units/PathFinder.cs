namespace Hoardkeep.Game.Battle.Units;

/// <summary>A unit's path mover, which tells the unit when it has arrived.</summary>
public sealed class PathFinder(PathSeeker seeker) : PathMover(seeker)
{
    public Action? _OnTargetReached;

    public void Halt() => MayMove = MaySearch = false;

    protected override void OnTargetReached() => _OnTargetReached?.Invoke();
}
