using Quobble.Engine;
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Encounters;

/// <summary>
/// A gun or a fishing rod, and any forearm that holds it, laid along lines of a coarse grid so that they turn without blurring.
/// Each column of their art is one step of the line, starting at the butt and at the elbow. The node is the butt, and
/// must be neither mirrored nor scaled.
/// </summary>
/// <param name="armStart">The elbow, counted from the butt.</param>
public sealed class GunLine(SpriteFrame gun, SpriteFrame? arm = null, Vector2 armStart = default) : Renderer
{
    private const int HeldAt = 6;
    private static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private readonly List<Vector2> gunPixels = [];
    private readonly List<Vector2> armPixels = [];
    private Vector2 gunEnd;
    private Vector2 armEnd;
    private Vector2? lastPos;

    public int pixelScale { get; init; } = 9;
    public float gunLength => gun.Width * pixelScale;

    /// <summary>The steps of the gun as last drawn, counted from the butt.</summary>
    public IReadOnlyList<Vector2> Pixels => gunPixels;

    /// <summary>From the butt to the muzzle, one unit long.</summary>
    public Vector2 Pointing => gunEnd.Normalized();

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(2 * (gunLength + pixelScale)));

    /// <summary>Puts the muzzle opposite to the direction, and returns its place in the world.</summary>
    public Vector2 Aim(Vector2 direction)
    {
        gunEnd = PixelSnap(-direction.Normalized() * gunLength);
        return Node.XY + gunEnd;
    }

    /// <summary>Points the muzzle at an angle, in degrees anticlockwise from the right.</summary>
    public Vector2 Aim(float angle) => Aim(-Maths.Direction(angle));

    public Vector2 PixelSnap(Vector2 point) => PixelGrid.Snap(point, pixelScale);

    public void UpdateDisplay()
    {
        lastPos = gunEnd;
        Trace(gunPixels, Vector2.Zero, gunEnd, gun.Width);
        if (arm is null)
            return;
        if (gunPixels.Count > HeldAt)
            armEnd = gunPixels[HeldAt];
        Trace(armPixels, PixelSnap(armStart), armEnd, arm.Width);
    }

    protected override void OnStarted() => UpdateDisplay();

    protected override void OnPhysicsStep()
    {
        if (gunEnd != lastPos)
            UpdateDisplay();
    }

    protected override void Draw(Painter painter)
    {
        DrawOutlined(painter, gun, gunPixels);
        if (arm is not null)
            DrawOutlined(painter, arm, armPixels);
    }

    private void Trace(List<Vector2> pixels, Vector2 from, Vector2 to, int most)
    {
        PixelGrid.Trace(pixels, from, to, pixelScale);
        if (pixels.Count > most)
            pixels.RemoveRange(most, pixels.Count - most);
    }

    private void DrawOutlined(Painter painter, SpriteFrame art, List<Vector2> pixels)
    {
        foreach (var side in Sides)
            DrawLine(painter, art, pixels, side * pixelScale, Palette.Ink);
        DrawLine(painter, art, pixels, Vector2.Zero, Color);
    }

    /// <summary>The art's rows lie across the line: one below the other, or side by side where it is steep.</summary>
    private void DrawLine(Painter painter, SpriteFrame art, List<Vector2> pixels, Vector2 shift, Color tint)
    {
        var way = pixels.Count == 0 ? Vector2.Zero : pixels[^1] - pixels[0];
        var steep = MathF.Abs(way.Y) > MathF.Abs(way.X);
        var across = steep ? new Vector2(way.X * way.Y < 0 ? -pixelScale : pixelScale, 0) : new Vector2(0, -pixelScale);
        var size = new Vector2(art.Width, art.Height) * pixelScale;
        for (var column = 0; column < pixels.Count; column++)
        {
            for (var row = 0; row < art.Height; row++)
            {
                var cell = Rect.Around(
                    pixels[column] + shift + across * (row - (art.Height - 1) / 2),
                    new Vector2(pixelScale)
                );
                var whole = new Rect(
                    cell.Left - column * pixelScale,
                    cell.Top + row * pixelScale - size.Y,
                    size.X,
                    size.Y
                );
                painter.Draw(art, whole, cell, tint);
            }
        }
    }
}
