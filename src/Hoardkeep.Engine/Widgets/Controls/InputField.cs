namespace Hoardkeep.Engine.Widgets.Controls;

/// <summary>A line of text that takes the keyboard from a tap on it until Enter, Escape or a tap elsewhere.</summary>
public sealed class InputField : Button
{
    private const int MostCharacters = 40;

    private static readonly PerRun<InputField?> Focus = new();

    private readonly Label label;

    /// <param name="label">Shows the text, over the looks.</param>
    public InputField(Label label, params ReadOnlySpan<Widget?> looks)
    {
        this.label = label;
        Text = label.Text;
        this.Holding(looks).Holding(label);
    }

    /// <summary>Whether the keyboard belongs to a field, so that keys are no shortcuts.</summary>
    public static bool IsTyping => Focus.Value is { IsLive: true };

    public string Text
    {
        get;
        set => (field, label.Text) = (value, Focus.Value == this ? value + "|" : value);
    }

    protected internal override void Click() => GiveFocus(this);

    internal static void GiveFocus(InputField? next)
    {
        var previous = Focus.Value;
        Focus.Value = next;
        previous?.Text = previous.Text;
        next?.Text = next.Text;
    }

    protected override void Advance(float seconds)
    {
        base.Advance(seconds);
        if (Focus.Value != this)
            return;
        if (Keyboard.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (Keyboard.Typed.Length > 0 && Text.Length + Keyboard.Typed.Length <= MostCharacters)
            Text += Keyboard.Typed;
        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.Escape))
            GiveFocus(null);
    }
}
