/*
 * Gives derived tests an engine, a root canvas and ways to touch it. Finger reports the pointer
 * and then steps the engine once, so widgets react before the test goes on, and both forms of Tap
 * are built on it.
 */
namespace Hoardkeep.Tests.Engine.Widgets;

/// <summary>A bare engine with one canvas, and a finger that goes by canvas units.</summary>
public abstract class CanvasTest : IDisposable
{
    protected static readonly TextStyle Lettering = new(40, Color.White);

    /// <summary>
    /// Property initialisers run before this body, so the engine exists by the time Root goes on
    /// the stage.
    /// </summary>
    protected CanvasTest() => Stage.Add(Root);

    protected TestEngine Engine { get; } = new();

    protected Canvas Root { get; } = new();

    protected static IEnumerable<string> Buttons => CanvasProbe.Buttons().Select(button => button.Name);

    public void Dispose() => Engine.Dispose();

    protected void Finger(float x, float y, bool isDown)
    {
        Pointer.Report(Canvas.ToScreen(new Vector2(x, y)), isDown);
        Engine.Step();
    }

    protected void Tap(float x, float y)
    {
        Finger(x, y, isDown: true);
        Finger(x, y, isDown: false);
    }

    protected void Tap(string name)
    {
        // Single throws unless exactly one reachable button has the name.
        var point = Canvas.FromScreen(CanvasProbe.Buttons().Single(button => button.Name == name).ScreenPoint);
        Tap(point.X, point.Y);
    }
}
