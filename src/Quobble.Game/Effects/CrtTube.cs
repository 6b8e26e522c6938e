using Quobble.Engine.Graphics;

namespace Quobble.Game.Effects;

/// <summary>An old television's glass: scan lines, a bulge, dark corners and a reflection.</summary>
public sealed class CrtTube : ImageEffect
{
    /// <summary>The bulge is a mesh of so many cells each way.</summary>
    private const int Cells = 16;

    private const int Corners = Cells + 1;

    private static readonly int[] Triangles =
    [
        .. Enumerable
            .Range(0, Cells * Cells)
            .Select(cell => cell / Cells * Corners + cell % Cells)
            .SelectMany(at => new[] { at, at + 1, at + Corners, at + 1, at + Corners + 1, at + Corners }),
    ];

    private readonly MeshVertex[] mesh = new MeshVertex[Corners * Corners];

    public event Action? WantRepaint;

    public string scanlinePattern { get; init; } = "effects/scanline";

    /// <summary>The count follows the window's height.</summary>
    public bool scanlineCountAuto { get; set; }

    /// <summary>Bright and dark rows together.</summary>
    public int scanlineCount { get; set; } = 320;

    public float scanlineBrightMin { get; set; } = 0.75f;
    public float scanlineBrightMax { get; set; } = 1;
    public string mask { get; init; } = "effects/tube-mask";
    public string reflex { get; init; } = "effects/reflex";
    public float reflexMagnitude { get; set; } = 0.5f;
    public float radialDistortion { get; set; } = 0.2f;

    public void Repaint() => WantRepaint?.Invoke();

    protected override void Render(DrawList list, RenderTarget? output)
    {
        if (scanlineCountAuto)
            scanlineCount = Node.Game.Host.Display.Current.Height;
        // The lines go straight onto the picture, which is drawn anew every frame, and the bulge dims it: a copy of the
        // whole screen fewer.
        Continue(list, Source);
        AddScanLines(list, scanlineCount / 2);

        Begin(list, output);
        Bulge(new Color(scanlineBrightMax, scanlineBrightMax, scanlineBrightMax));
        list.AddMesh(Source, mesh, Triangles);
        Cover(list, Frame(mask), Color.Black);
        Cover(list, Frame(reflex), Color.White with { A = reflexMagnitude }, BlendMode.Additive);
    }

    /// <summary>The pattern holds a pair of rows, a bright and a dark, for every two pixels of its height.</summary>
    private void AddScanLines(DrawList list, int count)
    {
        var lines = Frame(scanlinePattern);
        var shade = Color.Black with { A = 1 - scanlineBrightMin / scanlineBrightMax };
        var pairs = Math.Max(1, lines.Height / 2);
        // A few tall tiles draw far quicker on the software renderer than a thin strip for each line.
        var tile = Screen.Bounds with
        {
            Height = (float)Screen.Height / count * pairs,
        };
        for (var i = 0; i * pairs < count; i++)
            list.Add(lines.Texture, tile.Moved(new Vector2(0, i * tile.Height)), lines.Source, shade);
    }

    /// <summary>Pulls the corners in, while the middle of each edge stays on the screen's.</summary>
    private void Bulge(Color tint)
    {
        for (var i = 0; i < mesh.Length; i++)
        {
            var share = new Vector2(i % Corners, i / Corners) / Cells;
            var fromMiddle = new Vector2(share.X - 0.5f, 0.5f - share.Y);
            var pull = 1 + radialDistortion * (fromMiddle.LengthSquared() - 0.25f);
            mesh[i] = new MeshVertex(fromMiddle / pull * Screen.Size, share * Screen.Size, tint);
        }
    }
}
