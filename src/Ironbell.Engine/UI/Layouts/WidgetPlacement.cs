namespace Ironbell.Engine.UI;

/// <summary>Sizes and places widgets in the middle of the expression that builds their tree.</summary>
public static class WidgetPlacement
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float width, float height)
        {
            widget.Size = new(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width)
        {
            widget.Width = width;
            return widget;
        }

        public T High(float height)
        {
            widget.Height = height;
            return widget;
        }

        /// <summary>Lets the width follow the content only this far.</summary>
        public T AtMost(float width, float height = float.PositiveInfinity)
        {
            widget.MaxSize = new(width, height);
            return widget;
        }

        /// <summary>Lays a landmark of the widget on the same landmark of its parent, and moves it right and up from there.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null) =>
            widget.Tie(new(anchor, anchor), pivot ?? anchor, null, new(x, y));

        /// <summary>Covers the parent, but for the insets.</summary>
        public T Cover(Insets insets = default)
        {
            widget.Fit = Axes.None;
            return widget.Tie(Box2.Unit, Anchor.Centre, -insets.Total, new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2);
        }

        /// <summary>Spans the parent's width at its top, centre or bottom, keeping its own height.</summary>
        public T Span(Vector2 anchor, float y = 0, float sides = 0)
        {
            widget.Fit &= Axes.Y;
            return widget.Tie(new(anchor with { X = 0 }, anchor with { X = 1 }), anchor with { X = 0.5f }, new(-2 * sides, widget.Height), new(0, y));
        }

        /// <summary>Takes a share of the room that its row or column has to spare.</summary>
        public T Growing(float share = 1)
        {
            widget.Grow = share;
            return widget;
        }

        public T Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        /// <summary>Sets its children in a row; it fits them on every axis that has no size yet.</summary>
        public T AsRow(float gap = 0, Insets padding = default, Vector2? align = null, bool stretch = false) =>
            widget.Arranged(new LineLayout(Axes.X) { Gap = gap, Padding = padding, Align = align ?? Anchor.Centre, Stretches = stretch });

        /// <summary>Sets its children in a column; it fits them on every axis that has no size yet.</summary>
        public T AsColumn(float gap = 0, Insets padding = default, Vector2? align = null, bool stretch = false) =>
            widget.Arranged(new LineLayout(Axes.Y) { Gap = gap, Padding = padding, Align = align ?? Anchor.Centre, Stretches = stretch });

        /// <summary>Sets its children in a grid; it fits them on every axis that has no size yet.</summary>
        public T AsGrid(int columns, Vector2 cell, float gap = 0, Insets padding = default, bool centreLastRow = false) =>
            widget.Arranged(new CellLayout(columns, cell) { Gap = gap, Padding = padding, Align = Anchor.Top, CentresLastRow = centreLastRow });

        private T Arranged(Layout layout)
        {
            widget.Layout = layout;
            widget.Fit |= widget.UnsizedAxes;
            return widget;
        }

        private T Tie(Box2 anchors, Vector2 pivot, Vector2? ownSize, Vector2 offset)
        {
            widget.SetAnchors(anchors, pivot, ownSize);
            widget.Offset = offset;
            widget.Floats = true;
            return widget;
        }
    }
}
