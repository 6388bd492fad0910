namespace Hoardkeep.Engine.Input;

/// <summary>A finger on the screen. Its position is in window pixels from the bottom left.</summary>
public readonly record struct Finger(int Index, Vector2 ScreenPosition, bool IsOverWidget);
