namespace Hoardkeep.Engine.Widgets.Layout;

/// <summary>Lines its children up from left to right.</summary>
public class Row(float spacing = 0) : Lineup(0, spacing);
