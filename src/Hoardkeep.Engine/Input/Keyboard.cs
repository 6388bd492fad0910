/*
 * Keeps two sets of strokes: reports go into Pending, readers see Current, and BeginFrame swaps
 * them, so a stroke shows from the next BeginFrame until the one after.
 */
namespace Hoardkeep.Engine.Input;

/// <summary>The keys pressed and the text typed in this frame.</summary>
public static class Keyboard
{
    private static readonly PerRun<Strokes> Current = new(() => new());
    private static readonly PerRun<Strokes> Pending = new(() => new());

    public static string Typed => Current.Value.Text;

    public static bool WasPressed(Key key) => Current.Value.Keys.Contains(key);

    public static void ReportPress(Key key) => Pending.Value.Keys.Add(key);

    public static void ReportText(string text) => Pending.Value.Text += text;

    internal static void BeginFrame()
    {
        (Current.Value, Pending.Value) = (Pending.Value, Current.Value);
        // After the swap this is the last frame's set, which must be emptied before new reports.
        Pending.Value.Keys.Clear();
        Pending.Value.Text = "";
    }

    private sealed class Strokes
    {
        public readonly List<Key> Keys = [];
        public string Text = "";
    }
}
