namespace Hoardkeep.Engine.Widgets.Controls;

/// <summary>A button that shows one of several options and opens a list of them all beneath itself.</summary>
public sealed class Dropdown : Button
{
    // Over every screen, but under a full-screen ad, beneath which the paused game could not close it.
    private const int ListOrder = 9000;
    private const float RowsInSight = 13;

    private readonly Label caption;
    private readonly Sprite face;
    private Widget? list;

    /// <param name="face">The plate behind the caption and behind the list.</param>
    public Dropdown(TextStyle text, Sprite face)
    {
        this.face = face;
        this.Holding(new Plate(face).Fill(), new Label("", text).Fill(12, 4, 12, 4).As(out caption));
    }

    public IReadOnlyList<string> Options
    {
        get;
        set => (field, Value) = (value, 0);
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set => (field, caption.Text) = (value, Options.ElementAtOrDefault(value) ?? "");
    }

    protected internal override void Click()
    {
        var rows = new Column().FillWidth().Holding(Options.Select(OptionButton));
        var height = MathF.Min(Options.Count, RowsInSight) * Extent.Y;
        list = new Widget().Fill().Ordered(ListOrder).Holding(
            new Button(Close) { Reacts = false }.Fill(-Canvas.Reference.Y * 2),
            new Plate(face).FillWidth().Sized(0, height).Top(Extent.Y).Holding(new ScrollView(rows).Fill(4)));
        this.Holding(list);
    }

    private Widget OptionButton(string option, int index) =>
        new Button(() => Choose(index)).Named(Choose).FillWidth().Sized(0, Extent.Y)
            .Holding(new Label(option, caption.Style).Fill(12, 4, 12, 4));

    private void Choose(int index)
    {
        Value = index;
        Close();
    }

    private void Close() => list?.Destroy();
}
