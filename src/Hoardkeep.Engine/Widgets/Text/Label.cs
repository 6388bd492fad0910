namespace Hoardkeep.Engine.Widgets.Text;

/// <summary>
/// A text that shrinks to its box: a literal one, or the text of a key in whichever language is current.
/// </summary>
public sealed class Label : Graphic
{
    private static readonly Typesetter Estimator = new(Typesetter.TypicalAdvance);

    private string literal;
    private float widest;
    private (string Text, TextStyle Style, Vector2 Room, bool Wraps) measured;

    public Label(string text, TextStyle style)
    {
        literal = text;
        Style = style;
    }

    /// <summary>What it reads. Setting it forgets the key.</summary>
    public string Text
    {
        get => Key is null ? literal : Texts.Get(Key);
        set => (literal, Key) = (value, null);
    }

    public string? Key { get; set; }

    /// <summary>Setting it also takes over its colour.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    }

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public bool Wraps { get; set; }

    private Vector2 Room => new(FitsContent(0) ? widest : Extent.X, FitsContent(1) ? 0 : Extent.Y);

    public static Label Localized(string key, TextStyle style) => new("", style) { Key = key };

    public Label Aligned(TextAlign align)
    {
        Align = align;
        return this;
    }

    /// <summary>A centred text that is as wide as it needs to be, up to a limit at which it shrinks.</summary>
    public Label AtMost(float width)
    {
        widest = width;
        return this;
    }

    public Label Wrapped()
    {
        Wraps = true;
        return this;
    }

    protected override void Arrange()
    {
        var now = (Text, Style, Room, Wraps);
        if (now == measured)
            return;

        measured = now;
        ContentSize = Estimator.Set(now.Text, Style, Room, Align, Wraps);
    }

    protected internal override void Draw(CanvasItem item, List<CanvasItem> list)
    {
        if (!Enabled || Text is not { Length: > 0 } text)
            return;

        item.Color = Tint(item);
        list.Add(item with { Text = text, TextStyle = Style, TextRoom = Room, Align = Align, Wraps = Wraps });
    }
}
