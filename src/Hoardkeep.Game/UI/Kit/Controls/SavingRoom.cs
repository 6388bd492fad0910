namespace Hoardkeep.Game.UI;

/// <summary>
/// A frame of a screen that leaves the saving line its room for as long as the line takes it, in the frame that it
/// does: a page's body ends a band above the banner, a list that runs down under the banner ends there too, and a
/// popup starts a band below the home screen's progress bar, shrinking where it would not fit below it.
/// </summary>
public sealed class SavingRoom : Widget
{
    private readonly Insets insets;
    private readonly Action<SavingRoom> fit;

    private SavingRoom(Insets insets, Action<SavingRoom> fit)
    {
        (this.insets, this.fit) = (insets, fit);
        this.Fill(insets.Left, insets.Top, insets.Right, insets.Bottom);
    }

    /// <summary>A page's body, which keeps its layout and shrinks about its top, since its parts are set to fill it.</summary>
    public static SavingRoom Page(float top, float bottom) => new(new Insets(0, top, 0, bottom), Shrink);

    /// <summary>A list that scrolls, which only grows shorter.</summary>
    public static SavingRoom List(float top, float bottom) => new(new Insets(0, top, 0, bottom), Shorten);

    /// <summary>The room of a popup, which is centred in it.</summary>
    public static SavingRoom Popup(float bottom) => new(new Insets(0, 0, 0, bottom), Lower);

    protected override void Advance(float seconds) => fit(this);

    private static void Shrink(SavingRoom frame)
    {
        var height = frame.Extent.Y;
        var scale = SavingLine.IsTakingRoom && height > SavingLine.FootRoom ? 1 - SavingLine.FootRoom / height : 1;
        var (top, bottom) = (frame.insets.Top, frame.insets.Bottom);
        frame.LocalScale = new Vector3(scale, scale, 1);
        frame.AnchoredPosition = new Vector2(0, (bottom - top) / 2 + (1 - scale) * height / 2);
    }

    private static void Shorten(SavingRoom frame)
    {
        var bottom = SavingLine.IsTakingRoom
            ? MathF.Max(frame.insets.Bottom, Kit.BannerHeight + SavingLine.FootRoom)
            : frame.insets.Bottom;
        frame.Fill(0, frame.insets.Top, 0, bottom);
    }

    // A popup taller than what is left shrinks to fit it, about its middle, with the ribbon and the close button that
    // stand out of its paper.
    private static void Lower(SavingRoom frame)
    {
        frame.Fill(0, SavingLine.IsTakingRoom ? SavingLine.TopRoom : 0, 0, frame.insets.Bottom);
        var (low, high) = (0f, 0f);
        for (var i = 0; i < frame.Children.Count; i++)
        {
            if (frame.Children[i] is not Widget { Active: true } widget)
                continue;
            (low, high) = Spread(frame, widget, low, high);
            for (var j = 0; j < widget.Children.Count; j++)
            {
                if (widget.Children[j] is Widget { Active: true, IsLoose: true } loose)
                    (low, high) = Spread(frame, loose, low, high);
            }
        }

        var room = frame.Extent.Y / 2;
        var reach = MathF.Max(-low, high);
        var scale = SavingLine.IsTakingRoom && reach > room ? room / reach : 1;
        frame.LocalScale = new Vector3(scale, scale, 1);
    }

    private static (float Low, float High) Spread(SavingRoom frame, Widget widget, float low, float high)
    {
        var bounds = widget.BoundsIn(frame);
        return (MathF.Min(low, bounds.Min.Y), MathF.Max(high, bounds.Max.Y));
    }
}
