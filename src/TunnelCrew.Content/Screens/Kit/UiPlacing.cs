namespace TunnelCrew.Content;

/// <summary>
/// Puts a widget in its place: <c>panel.Button("OK").Pin(Anchor.Bottom, y: 48)</c>. Every builder starts in its parent's
/// middle.
/// </summary>
public static class UiPlacing
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Moves its middle right and up from the parent's middle.</summary>
        public T At(float x, float y) => widget.Placed(rect => rect.AnchoredPosition = new Vector2(x, y));

        /// <summary>
        /// Lays it against a side or corner of the parent, inset by x and y; a negative inset makes it stick out, and
        /// along a side they count right and up. It still turns and grows about its own middle.
        /// </summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => widget.Placed(rect =>
        {
            var size = rect.Size;
            rect.AnchorAt(anchor);
            rect.Size = size;
            rect.AnchoredPosition = (rect.Pivot - anchor) * size + new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        });

        /// <summary>Makes it fill the parent, less a margin all round.</summary>
        public T Inset(float margin = 0) => widget.Inset(margin, margin, margin, margin);

        public T Inset(float left, float bottom, float right, float top) =>
            widget.Placed(rect => rect.Stretch(left, bottom, right, top));

        /// <summary>Gives it a size of its own, whatever its parent's.</summary>
        public T Sized(float width, float height) => widget.Placed(rect =>
        {
            rect.AnchorAt((rect.LowerAnchor + rect.UpperAnchor) / 2);
            rect.Size = new Vector2(width, height);
        });

        /// <summary>Chooses the point that it is placed by, and turns and grows about. Do this before placing it.</summary>
        public T HeldBy(Vector2 pivot) => widget.Placed(rect => rect.Pivot = pivot);

        /// <summary>Turns it anticlockwise.</summary>
        public T Tilted(float degrees) => widget.Placed(rect => rect.Transform.LocalAngles = new Vector3(0, 0, degrees));

        public T Clipping() => widget.Placed(rect => rect.Clips = true);

        public T Named(string name) => widget.Placed(rect => rect.Entity.Name = name);

        /// <summary>Starts it inactive, for a rule to show.</summary>
        public T Hidden() => widget.Placed(rect => rect.Entity.IsActive = false);

        T Placed(Action<UiRect> change)
        {
            change(widget.Entity.Get<UiRect>());
            return widget;
        }
    }
}
