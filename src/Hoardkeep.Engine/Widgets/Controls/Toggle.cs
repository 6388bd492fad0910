namespace Hoardkeep.Engine.Widgets.Controls;

/// <summary>A button that is on or off, and shows its mark while it is on.</summary>
public sealed class Toggle : Button
{
    private readonly Widget mark;

    /// <param name="mark">Drawn over the looks.</param>
    public Toggle(Widget mark, params ReadOnlySpan<Widget?> looks)
    {
        this.mark = mark.Inactive();
        this.Holding(looks).Holding(mark);
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            mark.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
