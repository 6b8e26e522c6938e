/*
 * Checks what a DrawList records for drawing: vertices, quads and the batches of each pass. Every
 * test begins a pass before adding to it, then reads the list back without any graphics device.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;

namespace Quobble.Tests.Engine.Graphics;

public sealed class DrawListTests
{
    private readonly DrawList list = new();
    private readonly Texture atlas = new(64, 32);

    [Fact]
    public void OnlyNeighboursWithOneTextureBlendAndPassShareABatch()
    {
        var target = new RenderTarget(8, 8);
        list.BeginPass(Screen.Bounds, target: target);
        Add(atlas);
        list.AddMesh(atlas, new MeshVertex[4], [0, 1, 2, 0, 2, 3]);
        list.BeginPass(Screen.Bounds);
        Add(atlas);
        Add(atlas, BlendMode.Additive);
        Add(target, BlendMode.Additive);

        // The quad counts as 1 and the mesh's six indices, two triangles, as 2, so the first batch
        // has 3 and the next pass starts at 3. The same texture and blend do not join across
        // passes.
        Assert.Equal([new DrawBatch(atlas, BlendMode.Alpha, 0, 3)], list.BatchesOf(list.Passes[0]).ToArray());
        Assert.Equal(
            [
                new(atlas, BlendMode.Alpha, 3, 1),
                new(atlas, BlendMode.Additive, 4, 1),
                new DrawBatch(target, BlendMode.Additive, 5, 1),
            ],
            list.BatchesOf(list.Passes[1]).ToArray()
        );
    }

    [Fact]
    public void CornersSurviveGrowthWithTheTextureUprightAndTheColourPremultiplied()
    {
        list.BeginPass(Screen.Bounds);
        list.Add(atlas, new Rect(10, 20, 30, 40), new TexelRect(16, 8, 16, 16), new Color(1, 0, 2, 0.5f));
        for (var quad = 0; quad < 5000; quad++)
            Add(atlas);

        // Vertex 0 is the top left corner, (10, 20 + 40), and its texel (16, 8) of 64 by 32 gives
        // (0.25, 0.25). Blue 2 is limited to 1 before the opacity of 0.5 multiplies it, hence 0x80
        // and not 0xFF.
        Assert.Equal(new DrawVertex(new(10, 60), 0x80800080, new(0.25f, 0.25f)), list.Vertices[0]);
        Assert.Equal(new DrawVertex(new(40, 20), 0x80800080, new(0.5f, 0.75f)), list.Vertices[2]);
    }

    [Theory]
    [InlineData(BlendMode.Alpha)]
    [InlineData(BlendMode.Additive)]
    [InlineData(BlendMode.Multiply)]
    public void AQuadOfNoOpacityIsLeftOutWhateverItsColour(BlendMode blend)
    {
        list.BeginPass(Screen.Bounds);
        list.Add(atlas, Screen.Bounds, TexelRect.Whole(atlas), new Color(1, 1, 1, 0), blend);
        list.Add(atlas, Screen.Bounds, TexelRect.Whole(atlas), new Color(0, 0, 0, 0.01f), blend);

        // The white quad has opacity 0 and is dropped; the black one has 0.01 and stays, even
        // where adding black changes nothing.
        Assert.Equal(1, list.QuadCount);
        Assert.Equal([new DrawBatch(atlas, blend, 0, 1)], list.BatchesOf(list.Passes[0]).ToArray());
    }

    private void Add(ITexture texture, BlendMode blend = BlendMode.Alpha) =>
        list.Add(texture, Screen.Bounds, TexelRect.Whole(texture), Color.White, blend);
}
