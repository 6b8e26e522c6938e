using System.Runtime.InteropServices;

namespace Quobble.Engine.Graphics;

/// <summary>Everything one frame draws, in the order it is drawn. It keeps its memory from frame to frame.</summary>
public sealed class DrawList
{
    public const int CornersPerQuad = 4;

    private readonly List<DrawPass> passes = [];
    private readonly List<DrawBatch> batches = [];
    private DrawVertex[] vertices = new DrawVertex[1024 * CornersPerQuad];
    private Vector2 texelSize;

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);

    public int QuadCount { get; private set; }

    /// <summary>Four a quad, in the order of <see cref="Quad"/>'s corners.</summary>
    public ArraySegment<DrawVertex> Vertices => new(vertices, 0, QuadCount * CornersPerQuad);

    public ReadOnlySpan<DrawBatch> BatchesOf(in DrawPass pass) =>
        CollectionsMarshal.AsSpan(batches).Slice(pass.FirstBatch, pass.BatchCount);

    public void Clear()
    {
        passes.Clear();
        batches.Clear();
        QuadCount = 0;
    }

    /// <summary>What is added from now on is seen through that part of the world.</summary>
    public void BeginPass(Rect view, Color? clear = null, RenderTarget? target = null) =>
        passes.Add(new DrawPass(view, clear, target, batches.Count, 0));

    public void Add(ITexture texture, Rect area, TexelRect source, Color color, BlendMode blend = BlendMode.Alpha) =>
        Add(texture, Quad.Of(area), source, color, blend);

    /// <summary>A quad of no opacity changes nothing in any blend, and is left out.</summary>
    public void Add(ITexture texture, in Quad quad, TexelRect source, Color color, BlendMode blend = BlendMode.Alpha)
    {
        var tint = Premultiplied(color);
        if (tint == 0)
            return;
        var corners = NextQuad(texture, blend);
        var from = new Vector2(source.X, source.Y) * texelSize;
        var to = new Vector2(source.X + source.Width, source.Y + source.Height) * texelSize;
        corners[0] = new DrawVertex(quad.TopLeft, tint, from);
        corners[1] = new DrawVertex(quad.TopRight, tint, new Vector2(to.X, from.Y));
        corners[2] = new DrawVertex(quad.BottomRight, tint, to);
        corners[3] = new DrawVertex(quad.BottomLeft, tint, new Vector2(from.X, to.Y));
    }

    /// <summary>Every three indices make a triangle.</summary>
    public void AddMesh(
        ITexture texture,
        ReadOnlySpan<MeshVertex> mesh,
        ReadOnlySpan<int> indices,
        BlendMode blend = BlendMode.Alpha
    )
    {
        for (var first = 0; first < indices.Length; first += 3)
        {
            // A triangle travels as a quad whose last two corners coincide, so that meshes batch with sprites.
            var corners = NextQuad(texture, blend);
            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = mesh[indices[first + corner]];
                corners[corner] = new DrawVertex(
                    vertex.Position,
                    Premultiplied(vertex.Color),
                    vertex.Texel * texelSize
                );
            }
            corners[3] = corners[2];
        }
    }

    private static uint Premultiplied(Color color)
    {
        var channels = Vector4.ClampNative(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var bytes = (channels with { W = 1 }) * (channels.W * 255) + new Vector4(0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }

    private Span<DrawVertex> NextQuad(ITexture texture, BlendMode blend)
    {
        if (passes.Count == 0)
            throw new InvalidOperationException("Begin a pass before drawing.");
        ref var pass = ref CollectionsMarshal.AsSpan(passes)[^1];
        if (pass.BatchCount == 0 || batches[^1].Texture != texture || batches[^1].Blend != blend)
        {
            batches.Add(new DrawBatch(texture, blend, QuadCount, 0));
            pass.BatchCount++;
            texelSize = Vector2.One / new Vector2(texture.Width, texture.Height);
        }
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;

        if (QuadCount * CornersPerQuad == vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        return vertices.AsSpan(QuadCount++ * CornersPerQuad, CornersPerQuad);
    }
}
