/*
 * Turns a draw list into GPU calls. Draw first has GpuTextures send what the list needs, then goes
 * through the passes in order, binding each one's target, and DrawPass and DrawBatch set the
 * camera, texture and blend and send the quads. The result lands in Picture, or straight in the
 * window with DrawInWindow. The device's state is set anew for each list, so other code may change
 * it in between.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quobble.Engine.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Quobble.Desktop.Rendering;

/// <summary>Draws a frame's list into a picture of the game's own size, whatever the size of the window.</summary>
public sealed class GpuRenderer : IDisposable
{
    /// <summary>
    /// Indices are signed shorts, so none may pass 32767. With four corners a quad this gives 8191
    /// quads, whose highest index is 32763.
    /// </summary>
    private const int MaxQuadsPerCall = ushort.MaxValue / 2 / DrawList.CornersPerQuad;
    private const int IndicesPerQuad = 6;

    /// <summary>Keeps edges off pixel centres, where rounding would pick texels at random and show the atlas's neighbours.</summary>
    private const float NudgePixels = 1f / 32;

    /// <summary>
    /// Must match DrawVertex byte for byte: position at 0, colour at 8 and texture coordinates at
    /// 12, 20 bytes in all.
    /// </summary>
    private static readonly VertexDeclaration Corner = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0)
    );

    private readonly GraphicsDevice device;
    private readonly GpuTextures textures;
    private readonly SpriteEffect effect;
    private readonly short[] indices = QuadIndices();
    private readonly BlendState additive = Tinting(Blend.One, Blend.One);
    /// <summary>
    /// Gives beneath * (source + 1 - alpha) for premultiplied colours. Opaque white and full
    /// transparency both leave what is beneath as it was, and black at half alpha halves it.
    /// </summary>
    private readonly BlendState multiply = Tinting(Blend.DestinationColor, Blend.InverseSourceAlpha);
    private RenderTarget2D? picture;

    public GpuRenderer(GraphicsDevice device)
    {
        this.device = device;
        textures = new GpuTextures(device);
        effect = new SpriteEffect(device);
    }

    /// <summary>
    /// Made on first use, so a window of just the picture's size never pays for it.
    /// </summary>
    public RenderTarget2D Picture => picture ??= NewTarget(device, Screen.Width, Screen.Height);

    public void Draw(DrawList list) => Draw(list, Picture);

    /// <summary>For a window of just the picture's size, which is spared the picture and the copying of it.</summary>
    public void DrawInWindow(DrawList list)
    {
        // A list may leave the window to draw into a texture and then come back. Without this, XNA
        // would clear the window on its return.
        device.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        Draw(list, screen: null);
    }

    public void Dispose()
    {
        textures.Dispose();
        effect.Dispose();
        additive.Dispose();
        multiply.Dispose();
        picture?.Dispose();
    }

    internal static RenderTarget2D NewTarget(GraphicsDevice device, int width, int height) =>
        new(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    /// <summary>A blend that changes the colour beneath and leaves its alpha alone.</summary>
    private static BlendState Tinting(Blend source, Blend destination) =>
        new()
        {
            ColorSourceBlend = source,
            ColorDestinationBlend = destination,
            AlphaSourceBlend = Blend.Zero,
            AlphaDestinationBlend = Blend.One,
        };

    /// <summary>
    /// Two triangles for each quad, sharing the corners 0 and 2: the second quad gets 4, 5, 6, 4,
    /// 6, 7. One table serves all calls, since indices count from the first vertex of the call.
    /// </summary>
    private static short[] QuadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var all = new short[MaxQuadsPerCall * IndicesPerQuad];
        for (var i = 0; i < all.Length; i++)
            all[i] = (short)(i / IndicesPerQuad * DrawList.CornersPerQuad + corners[i % IndicesPerQuad]);
        return all;
    }

    /// <summary>
    /// Moves the view's top left corner to zero, scales to pixels and adds the nudge. The world's Y
    /// points up and the target's down, hence the minus: in a view 10 high on a target 180 high, a
    /// point 5 below the top lands at 90. SpriteEffect itself takes pixels on to the screen's own
    /// coordinates.
    /// </summary>
    private static Matrix WorldToPixels(Engine.Rect view, Viewport target) =>
        Matrix.CreateTranslation(-view.Left, -view.Top, 0)
        * Matrix.CreateScale(target.Width / view.Width, -target.Height / view.Height, 1)
        * Matrix.CreateTranslation(NudgePixels, NudgePixels, 0);

    private void Draw(DrawList list, RenderTarget2D? screen)
    {
        // Must come before the passes, which look textures up and fail on one that has no copy.
        textures.Prepare(list);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.PointClamp;
        // Clears to black unless the first pass clears the screen itself, which would make this
        // one wasted. An empty list also ends up black.
        if (list.Passes is not [{ Target: null, Clear: not null }, ..])
        {
            device.SetRenderTarget(screen);
            device.Clear(Color.Black);
        }
        foreach (var pass in list.Passes)
        {
            device.SetRenderTarget(pass.Target is null ? screen : (RenderTarget2D)textures[pass.Target]);
            DrawPass(list, pass);
        }
        // Lets go of the last target, so that it can be read or drawn from afterwards.
        device.SetRenderTarget(null);
    }

    private void DrawPass(DrawList list, in DrawPass pass)
    {
        // Without a clear colour, the pass draws over what its target already holds.
        if (pass.Clear is { } clear)
            device.Clear(Color.FromNonPremultiplied(new Vector4(clear.R, clear.G, clear.B, clear.A)));
        // Binding a target resets the viewport to its size, so this has to follow SetRenderTarget.
        effect.TransformMatrix = WorldToPixels(pass.View, device.Viewport);
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var batch in list.BatchesOf(pass))
            DrawBatch(list.Vertices, batch);
    }

    private void DrawBatch(ArraySegment<DrawVertex> vertices, in DrawBatch batch)
    {
        device.Textures[0] = textures[batch.Texture];
        device.BlendState = batch.Blend switch
        {
            BlendMode.Additive => additive,
            BlendMode.Multiply => multiply,
            _ => BlendState.AlphaBlend,
        };
        // Long batches go in pieces, 10,000 quads as 8191 and then 1809, each starting further
        // along in the vertices. An empty batch draws nothing.
        for (var done = 0; done < batch.QuadCount; done += MaxQuadsPerCall)
        {
            var quads = Math.Min(MaxQuadsPerCall, batch.QuadCount - done);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                vertices.Array,
                (batch.FirstQuad + done) * DrawList.CornersPerQuad,
                quads * DrawList.CornersPerQuad,
                indices,
                0,
                quads * 2,
                Corner
            );
        }
    }
}
