/*
 * Builds small widget trees on the canvas of CanvasTest and checks where they end up and what is
 * drawn. The layout tests compare bounds in canvas units, with the origin in the centre and y
 * pointing up. The drawing tests call CanvasDrawList.Fill on a list they own and look at the
 * items, the result and the memory used.
 */
namespace Hoardkeep.Tests.Engine.Widgets;

public sealed class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(540, 960, 720, 1280)]
    [InlineData(1280, 640, 2560, 1280)]
    [InlineData(360, 800, 720, 1600)]
    public void Controls_keep_to_the_column_while_a_backdrop_fills_the_window(int x, int y, float width, float height)
    {
        Root.Holding(
            new Widget().FillWindow().As(out var backdrop),
            new Widget().Sized(100).TopRight(10, 20).As(out var corner));
        // The size changes after the tree is built, so the bounds must follow a window that is
        // resized later.
        Device.ScreenSize = new Vector2(x, y);

        // The column is 720 wide, so its right edge is at 360 however wide the window is, and 10
        // less gives 350. The backdrop instead reaches 2 units past the window on all sides.
        Assert.Equal(new Vector2(350, height / 2 - 20), corner.Bounds.Max);
        Assert.Equal(Area.Centred(new Vector2(width, height)).Grown(2), backdrop.Bounds);
    }

    [Fact]
    public void A_position_on_the_canvas_holds_under_any_anchors_and_scale()
    {
        Root.Holding(
            new Widget().Sized(200).Bottom().Scaled(2).Holding(
                new Widget().Sized(40).TopLeft().Pivoted(0.5f, 0.5f).As(out var coin)),
            new Widget().Fill(10, 20, 30, 40).As(out var target));
        // The parent is 400 units square once doubled and stands on the canvas bottom at -640, so
        // its top left corner is (-200, -240). The coin is 80 wide at that scale and hangs from
        // that corner.
        Assert.Equal(new Area(new(-200, -320), new(-120, -240)), coin.Bounds);

        coin.Position = target.Position;

        // The insets are left 10, top 20, right 30 and bottom 40, which moves the centre by (10 -
        // 30) / 2 = -10 across and (40 - 20) / 2 = 10 up.
        Assert.Equal(new Vector2(-10, 10), coin.Bounds.Centre);
    }

    [Fact]
    public void A_column_hugs_its_active_children_and_its_background_follows()
    {
        Root.Holding(new Column(10).Padded(20).Holding(
            new Widget().Fill().As(out var background),
            new Widget().Sized(100, 50).As(out var first),
            new Row(10).Holding(new Widget().Sized(80), new Widget().Sized(80).As(out var optional)),
            new Widget().Sized(500).Loose()));
        Engine.Step();
        // The row is 80 + 10 + 80 = 170 wide, and padding makes that 210. The height is 50 + 10 +
        // 80 plus 40 of padding, or 180. Neither the filling background nor the loose 500 unit
        // widget counts.
        Assert.Equal(new Vector2(210, 180), background.Extent);
        Assert.Equal(new Vector2(0, 45), first.Bounds.Centre);
        Assert.Equal(new Vector2(45, -30), optional.Bounds.Centre);

        optional.Active = false;
        Engine.Step();

        Assert.Equal(new Vector2(140, 180), background.Extent);
    }

    [Fact]
    public void A_grid_centres_its_last_row()
    {
        List<Widget> cells = [];
        new Grid(2, 100, 50, 10)
            .Holding(Enumerable.Range(0, 3).Select(_ => new Widget().Sized(20).Into(cells)))
            .LayOut();

        // Two columns of 100 with a gap of 10 have their centres at -55 and 55. The third cell is
        // alone in its row and goes to 0.
        Assert.Equal([new(-55, 30), new(55, 30), new(0, -30)], cells.Select(cell => cell.Bounds.Centre));
    }

    [Fact]
    public void A_scale_tween_changes_the_raster_size_only_once_it_rests()
    {
        Root.Holding(new Image("icons/coin").Sized(50).As(out var coin));
        List<CanvasItem> items = [];
        HashSet<float> details = [];

        coin.ScaleTo(2, 0.5f);
        for (var frame = 0; frame < 60; frame++)
        {
            Engine.Step();
            CanvasDrawList.Fill(items);
            details.Add(items[0].Detail);
        }

        // The set keeps each distinct size seen, so one frame drawn at a size in between would add
        // a third number.
        Assert.Equal([1, 2], details);
    }

    [Fact]
    public void Only_an_opaque_backdrop_spares_the_drawing_of_what_is_behind_it()
    {
        Root.Holding(new Label("behind", Lettering), Plate.Solid(Color.Black).FillWindow().As(out var backdrop));
        List<CanvasItem> items = [];
        // Tuple parts are evaluated from left to right, so Fill has run before Count is read.
        Assert.Equal((true, 1), (CanvasDrawList.Fill(items), items.Count));

        backdrop.Alpha = 0.9f;

        Assert.Equal((false, 2), (CanvasDrawList.Fill(items), items.Count));
    }

    [Fact]
    public void A_frame_with_a_finger_down_allocates_nothing()
    {
        var list = new Column().Holding(
            new Button().Sized(300, 900).Holding(new Label("<color=red>A</color>", Lettering)));
        Root.Holding(new ScrollView(list).Sized(400), Plate.Solid(Color.White).Sized(9).Ordered(-1));
        List<CanvasItem> items = [];
        // The press, the drag and a first Fill come before the measurement, so that what they
        // allocate once, such as room in the list, is not counted.
        Finger(0, 0, isDown: true);
        Finger(0, 50, isDown: true);
        CanvasDrawList.Fill(items);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.Step();
        CanvasDrawList.Fill(items);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
