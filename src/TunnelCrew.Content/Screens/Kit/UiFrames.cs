namespace TunnelCrew.Content;

/// <summary>The kit's invisible parts: canvases, empty rectangles, rows and columns.</summary>
public static class UiFrames
{
    /// <summary>The world units that one pixel of a canvas in the level measures, unless it asks otherwise.</summary>
    public const float WorldPixel = 0.008f;

    extension(Entity entity)
    {
        /// <summary>Makes the entity a full-screen canvas with a group: the root of a screen, a HUD or a popup.</summary>
        public UiCanvas ScreenCanvas(int order = 0)
        {
            entity.Add<UiRect>().Stretch();
            entity.Add<UiGroup>();
            return entity.Add(new UiCanvas { SortOrder = order });
        }

        /// <summary>
        /// Stands a canvas with a group in the level, its bottom edge at a local position, facing a camera that looks along +z.
        /// A holder carries its place and size, so rules are free to reset its anchored position and to scale it.
        /// </summary>
        public UiCanvas WorldCanvas(Vector3 position, float width, float height, float pixel = WorldPixel)
        {
            var holder = entity.AddChild("Canvas holder", position);
            holder.Transform.LocalScale = new Vector3(pixel);
            var sheet = holder.AddChild("Canvas").Widget(width, height).HeldBy(Anchor.Bottom).Entity;
            sheet.Add<UiGroup>();
            return sheet.Add(new UiCanvas { Space = UiSpace.World });
        }

        /// <summary>
        /// Makes the entity itself a canvas with a group in the level, such as a damage number. Build on what it returns. Its
        /// order puts it over the HUDs' bars and markers, which would otherwise hide a number that springs past them.
        /// </summary>
        public UiRect FloatingCanvas(float width, float height, float pixel = WorldPixel, int order = 1)
        {
            entity.Add<UiGroup>();
            entity.Add<UiRect>();
            var sheet = entity.Add(new UiCanvas { Space = UiSpace.World, SortOrder = order }).Box(width, height);
            sheet.Transform.LocalScale = new Vector3(pixel);
            return sheet;
        }

        /// <summary>Makes the entity an empty rectangle: the root of a template for a bar, a row or a marker.</summary>
        public UiRect Widget(float width = 0, float height = 0) =>
            entity.Add(new UiRect { ExtraSize = new Vector2(width, height) });
    }

    extension(Component parent)
    {
        /// <summary>An empty rectangle.</summary>
        public UiRect Box(float width = 0, float height = 0, string name = "Box") =>
            parent.Entity.AddChild(name).Widget(width, height);

        /// <summary>A canvas with a group that fills its parent: a branch that opens and closes by itself.</summary>
        public UiCanvas SubCanvas(string name) => parent.Entity.AddChild(name).ScreenCanvas();

        /// <summary>A branch that fills its parent and fades as one.</summary>
        public UiGroup Group(string name = "Group") => parent.Box(name: name).Inset().Entity.Add<UiGroup>();

        /// <summary>Lines its children up from left to right; without a width it is as wide as they are.</summary>
        public UiStack Row(float width, float height, float spacing = 16, Vector2? align = null) =>
            parent.Stack(UiAxis.Row, width, height, spacing, align);

        /// <summary>Lines its children up from top to bottom; without a height it is as tall as they are.</summary>
        public UiStack Column(float width, float height, float spacing = 16, Vector2? align = null) =>
            parent.Stack(UiAxis.Column, width, height, spacing, align);

        UiStack Stack(UiAxis axis, float width, float height, float spacing, Vector2? align) =>
            parent.Box(width, height, axis.ToString()).Entity.Add(new UiStack
            {
                Axis = axis,
                Spacing = spacing,
                Alignment = align ?? Anchor.Middle,
                HugsChildren = (axis == UiAxis.Row ? width : height) == 0,
            });
    }
}
