namespace Hoardkeep.Engine.Widgets.Screens;

/// <summary>How a screen comes and goes. A slide is named for the way that it moves as it comes.</summary>
public enum Transition
{
    None,
    Fade,
    Spring,
    SlideUp,
    SlideDown,
    SlideLeft,
}
