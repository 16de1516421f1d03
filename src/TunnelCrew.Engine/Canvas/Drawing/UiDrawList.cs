/*
 * Walks the trees of the root canvases and collects their quads, with neighbours that are painted
 * and clipped alike joined into batches. Refill starts each tree with a fresh brush, AddBranch
 * narrows that brush on the way down, and the image and label helpers come back through the brush
 * to AddQuad. The order of the quads is the order of painting, parents before their children.
 */
using System.Runtime.InteropServices;

namespace TunnelCrew.Engine;

/// <summary>Everything that the canvases show, flattened to quads from back to front. It is refilled without allocating.</summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    public GlyphAtlas Atlas { get; } = new();

    /// <summary>Four to a quad: lower left, lower right, upper left, upper right.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// Clearing keeps the lists' capacity, which later refills use again.
    /// </summary>
    public void Refill()
    {
        vertices.Clear();
        batches.Clear();
        foreach (var canvas in UiCanvas.Roots())
        {
            if (canvas.Lens is { } lens)
                AddBranch(canvas.Transform, lens, new UiBrush(this, default, Screen.SafeArea, 1, null));
        }
    }

    /// <summary>
    /// The span is good only until the next quad, which may move the list's storage. The four
    /// corners hold leftovers, so the caller must write them whole.
    /// </summary>
    internal Span<UiVertex> AddQuad(UiPaint paint, Area clip)
    {
        var first = vertices.Count;
        // Only the last batch may grow, or the painting order would change: shape, shape, glyph,
        // shape makes three batches.
        if (batches.Count == 0 || batches[^1].Paint != paint || batches[^1].Clip != clip)
            batches.Add(new UiBatch(paint, clip, first / 4, 0));
        // Goes through a span because the list's indexer would return a copy of the struct.
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        CollectionsMarshal.SetCount(vertices, first + 4);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }

    static void AddBranch(Transform transform, in Matrix4x4 lens, in UiBrush inherited)
    {
        // A hidden node takes its whole branch with it.
        if (UiNode.Of(transform) is not { IsShown: true } node)
            return;
        var brush = inherited with { Alpha = inherited.Alpha * node.Alpha };
        if (node.Rect is { } rect)
        {
            brush = brush with { Placement = new UiPlacement(transform.Matrix, lens) };
            foreach (var component in transform.Entity.ComponentSpan)
            {
                switch (component)
                {
                    case UiButton button:
                        // Affects the components after the button and the node's children, not the
                        // components before it.
                        brush = brush with { Button = button };
                        break;
                    case UiImage { Enabled: true } image:
                        ImageQuads.Add(image, brush);
                        break;
                    case UiLabel { Enabled: true } label:
                        LabelQuads.Add(label, brush);
                        break;
                }
            }
            // Comes after the node's own quads, so the clip cuts only its children.
            if (rect.Clips)
                brush = brush with { Clip = brush.Clip.Intersect(brush.Placement.Bounds(rect.Area)) };
        }
        foreach (var child in transform.ChildList)
            AddBranch(child, lens, brush);
    }
}
