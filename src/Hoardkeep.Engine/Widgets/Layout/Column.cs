namespace Hoardkeep.Engine.Widgets.Layout;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class Column(float spacing = 0) : Lineup(1, spacing);
