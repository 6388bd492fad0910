namespace Hoardkeep.Engine.Widgets.Layout;

/// <summary>Where things gather along a line, which starts at the left or at the top.</summary>
public enum Alignment
{
    Start,
    Centre,
    End,
}
