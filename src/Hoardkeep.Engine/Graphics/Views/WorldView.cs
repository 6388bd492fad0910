namespace Hoardkeep.Engine.Graphics.Views;

/// <summary>A component that shows something in the world for as long as it runs.</summary>
public abstract class WorldView : Component
{
    private static readonly PerRun<LiveList<WorldView>> Running = new(() => new());

    internal static LiveList<WorldView> Showing => Running.Value;

    /// <summary>Called only when there is a window, so it must not change the game.</summary>
    public abstract void Draw(WorldDrawList list);

    protected override void OnEnabled() => Showing.Add(this);

    protected override void OnDisabled() => Showing.Remove(this);
}
