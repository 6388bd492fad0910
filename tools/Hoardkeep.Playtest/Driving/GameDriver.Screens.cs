namespace Hoardkeep.Playtest.Driving;

// What is on the canvas, and tapping it.
public partial class GameDriver
{
    /// <summary>The visible screens by class, hindmost first.</summary>
    public IReadOnlyList<string> Screens => [];

    /// <summary>The buttons that a finger would reach now, each as Class.Method.</summary>
    public IReadOnlyList<string> Buttons => [];

    public IReadOnlyList<string> Texts => [];

    public void Tap(string button) => throw new DriverException($"{button} can't be reached");
}
