/*
 * Flattens a scene tree into a sorted list of quads. Build empties the list and walks the tree
 * with Visit, which passes transform, colour, layer and order down in a brush and lets sprites and
 * painters call Add. Quads stay where they were added; only the small places that point to them
 * are sorted, and the indexer goes through those. A sorting group is sorted by Flatten as soon as
 * its subtree is complete, before the final sort of the whole list.
 */
using System.Runtime.InteropServices;

namespace Frothwick.Engine;

/// <summary>A tick's picture as quads from back to front: by layer, then by order, then in tree order. Reuse one list.</summary>
public sealed class DrawList
{
    private static readonly Color DOUBLING = new(2, 2, 2);

    private readonly List<Quad> quads = [];
    private readonly List<Place> places = [];

    public int Count => places.Count;

    /// <summary>
    /// Points into the list's own storage, so don't hold it across an Add or Build.
    /// </summary>
    public ref readonly Quad this[int index] => ref CollectionsMarshal.AsSpan(quads)[places[index].Quad];

    /// <summary>Replaces the list with the picture of <paramref name="root"/> and all below it.</summary>
    public DrawList Build(SceneObject root)
    {
        quads.Clear();
        places.Clear();
        Visit(root, Brush.Neutral);
        CollectionsMarshal.AsSpan(places).Sort();
        return this;
    }

    public void Add(Sprite sprite, in Brush brush) => Add(sprite.Texture, sprite.Source, sprite.Bounds, brush);

    public void Add(Texture texture, Rect source, Rect bounds, in Brush brush)
    {
        Color color = brush.Color;
        var covering = new Color(Maths.Clamp01(color.R), Maths.Clamp01(color.G), Maths.Clamp01(color.B), Maths.Clamp01(color.A));
        var quad = new Quad(texture, source, bounds, brush.Transform, covering, brush.IsAdditive, brush.Layer);
        Append(quad, brush.Order);

        // What exceeds 1 goes into a second, additive quad on top: red 1.5 is drawn as 1 plus 0.5.
        // Beyond 2 it is cut off.
        var excess = new Color(Maths.Clamp01(color.R - 1), Maths.Clamp01(color.G - 1), Maths.Clamp01(color.B - 1), covering.A);
        if (excess.R + excess.G + excess.B > 0.02f)
        {
            Append(quad with { Color = excess, IsAdditive = true }, brush.Order);
        }
    }

    private void Append(in Quad quad, int order)
    {
        // Sequence and quad index start out equal, but Flatten renumbers only the sequence.
        places.Add(new Place(quad.Layer, order, places.Count, quads.Count));
        quads.Add(quad);
    }

    private void Visit(SceneObject node, in Brush inherited)
    {
        // Hides everything below the node too.
        if (!node.IsActive || !node.IsAlive || node.Color.A <= 0)
        {
            return;
        }

        int order = node.Order ?? inherited.Order;
        // Inside a sorting group orders count from 0 again. The group's own order is held back for
        // Flatten.
        var brush = new Brush(
            node.LocalTransform * inherited.Transform,
            inherited.Color * (node.IsColorDoubled ? node.Color * DOUBLING : node.Color),
            inherited.IsAdditive || node.IsAdditive,
            node.Layer ?? inherited.Layer,
            node.IsSortingGroup ? 0 : order);

        // The walk is depth first, so all places from here to the end of the list belong to this
        // node.
        int first = places.Count;
        if (node.Sprite is { } sprite)
        {
            Add(sprite, brush);
        }

        node.Painter?.Paint(this, brush);
        foreach (SceneObject child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            Visit(child, brush);
        }

        if (node.IsSortingGroup)
        {
            Flatten(first, order);
        }
    }

    /// <summary>Sorts a group's quads among themselves, then gives them all the group's order.</summary>
    private void Flatten(int first, int order)
    {
        Span<Place> group = CollectionsMarshal.AsSpan(places)[first..];
        group.Sort();
        for (int i = 0; i < group.Length; i++)
        {
            // The new sequence preserves the sorted order once the orders are equal: orders 2 and
            // 1 in a group of order 5 both become 5, with the former 1 still behind. Layers stay,
            // so the final sort can still part a group by layer.
            group[i] = group[i] with { Order = order, Sequence = first + i };
        }
    }

    private readonly record struct Place(int Layer, int Order, int Sequence, int Quad) : IComparable<Place>
    {
        /// <summary>
        /// The sort isn't stable, so the sequence has to settle ties.
        /// </summary>
        public int CompareTo(Place other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Sequence.CompareTo(other.Sequence);
    }
}
