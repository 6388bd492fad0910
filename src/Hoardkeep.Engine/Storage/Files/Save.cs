namespace Hoardkeep.Engine.Storage.Files;

/// <summary>
/// The values of a save as they were when it was taken, and when that was. They are printed only when the writer
/// needs the text, on its own thread as a rule, so that a frame pays for no more than the copy.
/// </summary>
internal sealed class Save(IReadOnlyDictionary<string, object> values, TimeSpan taken)
{
    private string? text;

    public TimeSpan Taken => taken;

    // A value is a double or a string, neither of which changes, so the copy can be printed on any thread.
    public string Text => text ??= PrefsFormat.Print(values);
}
