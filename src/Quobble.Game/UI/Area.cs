using Quobble.Engine;
using Quobble.Engine.Scenes;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.UI;

/// <summary>
/// A rectangle that is being laid out, and the node that its pieces go under. Cutting a slice off a side shrinks it; a
/// piece (<see cref="AreaText"/>, <see cref="AreaControls"/>, <see cref="AreaPanels"/>) fills the area it is put on.
/// </summary>
public sealed class Area(Node node, Rect rect)
{
    /// <summary>The screen less its margin.</summary>
    public static readonly Rect Safe = new(-675, -375, 1350, 750);

    public Node Node => node;

    /// <summary>What is left, in the node's own space.</summary>
    public Rect Rect { get; private set; } = rect;

    public float Width => Rect.Width;
    public float Height => Rect.Height;

    /// <summary>The whole screen, under a new child of the node that lies at the depth or in front of it.</summary>
    public static Area Screen(Node node, float depth = Depth.Screen) =>
        new(node.Child("Screen", z: MathF.Min(0, depth - node.Z)), Safe);

    public Area Top(float height = LineHeight, float gap = Gap) =>
        Cut(Rect with { Bottom = Rect.Top - height, Height = height }, Rect with { Height = Height - height - gap });

    public Area Bottom(float height = ButtonHeight, float gap = Gap) =>
        Cut(
            Rect with
            {
                Height = height,
            },
            Rect with
            {
                Bottom = Rect.Bottom + height + gap,
                Height = Height - height - gap,
            }
        );

    public Area Left(float width, float gap = Gap) =>
        Cut(Rect with { Width = width }, Rect with { Left = Rect.Left + width + gap, Width = Width - width - gap });

    public Area Right(float width, float gap = Gap) =>
        Cut(Rect with { Left = Rect.Right - width, Width = width }, Rect with { Width = Width - width - gap });

    /// <summary>Shares it out evenly, top first.</summary>
    public Area[] Rows(int count, float gap = Gap)
    {
        var rest = new Area(node, Rect);
        return [.. Enumerable.Range(0, count).Select(done => rest.Top(Share(rest.Height, count - done, gap), gap))];
    }

    /// <summary>Shares it out evenly, left first.</summary>
    public Area[] Columns(int count, float gap = Gap)
    {
        var rest = new Area(node, Rect);
        return [.. Enumerable.Range(0, count).Select(done => rest.Left(Share(rest.Width, count - done, gap), gap))];
    }

    /// <summary>Cells in reading order.</summary>
    public Area[] Grid(int columns, int rows, float gap = Gap) =>
        [.. Rows(rows, gap).SelectMany(row => row.Columns(columns, gap))];

    /// <summary>A smaller area in its middle; a measure that is left out stays as it is.</summary>
    public Area Center(float? width = null, float? height = null) =>
        new(node, Rect.Around(Rect.Center, new Vector2(width ?? Width, height ?? Height)));

    /// <summary>An area around any point, under the same node.</summary>
    public Area At(float x, float y, float width, float height) =>
        new(node, Rect.Around(new Vector2(x, y), new Vector2(width, height)));

    public Area Inset(float margin) => Inset(margin, margin);

    public Area Inset(float sides, float ends) => Center(Width - 2 * sides, Height - 2 * ends);

    /// <summary>The same rectangle under a node of its own, so that what is put there can be hidden or moved as one.</summary>
    public Area Group(string name) => new(node.Child(name, z: -1), Rect);

    /// <summary>A <see cref="Group"/> that starts hidden.</summary>
    public Area HiddenGroup(string name) => new(node.HiddenChild(name, z: -1), Rect);

    /// <summary>A new child at a spot of the rectangle, given in shares of its size; the middle by default.</summary>
    public Node Spot(string name, Vector2? anchor = null)
    {
        var point = anchor is { } share ? Rect.Min + Rect.Size * share : Rect.Center;
        return node.Child(name, point.X, point.Y);
    }

    private static float Share(float length, int count, float gap) =>
        count == 1 ? length : Snap((length - gap * (count - 1)) / count);

    private Area Cut(Rect slice, Rect rest)
    {
        Rect = rest;
        return new Area(node, slice);
    }
}
