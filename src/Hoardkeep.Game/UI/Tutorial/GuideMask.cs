/*
 * Keeps one rectangle, the hole, and uses it both for drawing the shade and for deciding which
 * touches to catch, so that what looks open is open. Play changes the target, and RefreshView
 * works out the hole again then and at each Arrange, which lets it follow a widget that moves.
 */
namespace Hoardkeep.Game.UI.Tutorial;

/// <summary>Dims the window and swallows every touch, except in a hole that follows one widget.</summary>
public sealed class GuideMask : HoledShade
{
    private const float Margin = 8;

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
        // With no target, or one that is no longer live, the hole is the default area and the
        // shade has no opening.
        var hole = _target is { IsLive: true } ? _target.Bounds.Grown(Margin) : default;
        (_targetMin, _targetMax) = OnPixels(hole);
    }

    protected override bool Catches(Vector2 point) => !_targetArea.Contains(point);

    protected override void Arrange() => RefreshView();

    protected override void Draw(CanvasItem item, List<CanvasItem> list)
    {
        var hole = _targetArea;
        var filling = DrawAround(hole, item, list);
        // Without a hole there is no edge to dress, so the corners and the frame are left out.
        if (hole.IsEmpty)
            return;

        list.Add(filling with { Sprite = Corners, Fit = ImageFit.Sliced, Slices = Slices });
        list.Add(item with { Box = hole.Grown(8), Sprite = Frame, Fit = ImageFit.Sliced, Slices = Slices });
    }
}
