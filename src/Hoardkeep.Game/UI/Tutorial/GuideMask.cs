namespace Hoardkeep.Game.UI.Tutorial;

/// <summary>Dims the window and swallows every touch, except in a hole that follows one widget.</summary>
public sealed class GuideMask : Graphic
{
    private const float Margin = 8;

    private static readonly Sprite Shade = new PlateStyle(Color.White);
    private static readonly Sprite Corners = new("tutorial/hole");
    private static readonly Sprite Frame = new("tutorial/frame");
    private static readonly Insets Slices = new(40, 40, 40, 40);

    private Widget? _target;
    private Vector2 _targetMin;
    private Vector2 _targetMax;

    private Area _targetArea => new(_targetMin, _targetMax);

    /// <summary>Covers everything, until a target is played.</summary>
    public void Init() => Play(null);

    public void Play(Widget? target)
    {
        Active = true;
        _target = target;
        RefreshView();
    }

    public void Close() => Active = false;

    public void RefreshView()
    {
        var hole = _target is { IsLive: true } ? _target.Bounds.Grown(Margin) : default;
        (_targetMin, _targetMax) = (OnPixel(hole.Min), OnPixel(hole.Max));
    }

    protected override bool Catches(Vector2 point) => !_targetArea.Contains(point);

    protected override void Arrange() => RefreshView();

    protected override void Draw(CanvasItem item, List<CanvasItem> list)
    {
        var (all, hole) = (new Area(OnPixel(item.Box.Min), OnPixel(item.Box.Max)), _targetArea);
        var shade = item with { Sprite = Shade, Fit = ImageFit.Stretch, Color = Tint(item) };
        list.Add(shade with { Box = all with { Max = all.Max with { Y = hole.Min.Y } } });
        list.Add(shade with { Box = all with { Min = all.Min with { Y = hole.Max.Y } } });
        if (hole.IsEmpty)
            return;

        list.Add(shade with { Box = new Area(hole.Min with { X = all.Min.X }, hole.Max with { X = hole.Min.X }) });
        list.Add(shade with { Box = new Area(hole.Min with { X = hole.Max.X }, hole.Max with { X = all.Max.X }) });
        list.Add(shade with { Box = hole, Sprite = Corners, Fit = ImageFit.Sliced, Slices = Slices });
        list.Add(item with { Box = hole.Grown(8), Sprite = Frame, Fit = ImageFit.Sliced, Slices = Slices });
    }

    // Translucent pieces that met inside a pixel would leave a seam.
    private static Vector2 OnPixel(Vector2 point) => Canvas.FromScreen(Vector2.Round(Canvas.ToScreen(point)));
}
