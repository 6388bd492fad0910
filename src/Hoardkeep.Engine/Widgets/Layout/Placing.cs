namespace Hoardkeep.Engine.Widgets.Layout;

/// <summary>
/// The words in which a layout says where a widget goes and how large it is. Each returns the widget.
/// </summary>
public static class Placing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Its pivot goes this far from its anchor, which is at first the centre of its parent.</summary>
        public T At(float x, float y)
        {
            widget.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>An axis on which it stretches is left as it is.</summary>
        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(
                widget.Stretches(0) ? widget.Size.X : width,
                widget.Stretches(1) ? widget.Size.Y : height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Top(float gap = 0, float x = 0) => widget.Pin(0.5f, 1, x, -gap);

        public T Bottom(float gap = 0, float x = 0) => widget.Pin(0.5f, 0, x, gap);

        public T Left(float gap = 0, float y = 0) => widget.Pin(0, 0.5f, gap, y);

        public T Right(float gap = 0, float y = 0) => widget.Pin(1, 0.5f, -gap, y);

        public T TopLeft(float x = 0, float y = 0) => widget.Pin(0, 1, x, -y);

        public T TopRight(float x = 0, float y = 0) => widget.Pin(1, 1, -x, -y);

        public T BottomLeft(float x = 0, float y = 0) => widget.Pin(0, 0, x, y);

        public T BottomRight(float x = 0, float y = 0) => widget.Pin(1, 0, -x, y);

        public T Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) =>
            widget.Span(0, left, right).Span(1, bottom, top);

        public T FillWidth(float margin = 0) => widget.Span(0, margin, margin);

        /// <summary>Fills the whole window, however wide. For the child of something that fills the column.</summary>
        public T FillWindow()
        {
            widget.SpansWindow = true;

            // The overhang covers what rounding to whole pixels would leave bare.
            return widget.Fill(-2);
        }

        /// <summary>Moves the point about which it turns and scales, and leaves its box where it is.</summary>
        public T Pivoted(float x, float y)
        {
            widget.AnchoredPosition += (new Vector2(x, y) - widget.Pivot) * widget.Size;
            widget.Pivot = new Vector2(x, y);
            return widget;
        }

        /// <summary>Keeps it out of the row, column or grid that holds it.</summary>
        public T Loose()
        {
            widget.IsLoose = true;
            return widget;
        }

        private T Pin(float anchorX, float anchorY, float x, float y)
        {
            for (var axis = 0; axis < 2; axis++)
            {
                var (anchor, position) = axis == 0 ? (anchorX, x) : (anchorY, y);
                if (!widget.Stretches(axis))
                    widget.Anchor(axis, anchor, anchor, position);
            }

            return widget;
        }

        private T Span(int axis, float before, float after)
        {
            widget.Size = widget.Size.WithElement(axis, -before - after);
            widget.Anchor(axis, 0, 1, (before - after) / 2);
            return widget;
        }

        private void Anchor(int axis, float min, float max, float position)
        {
            widget.AnchorMin = widget.AnchorMin.WithElement(axis, min);
            widget.AnchorMax = widget.AnchorMax.WithElement(axis, max);
            widget.Pivot = widget.Pivot.WithElement(axis, (min + max) / 2);
            widget.AnchoredPosition = widget.AnchoredPosition.WithElement(axis, position);
        }
    }
}
