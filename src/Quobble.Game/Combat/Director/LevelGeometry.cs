using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Director;

/// <summary>
/// Measures a level in shares, for placing and inspecting things whatever its width: x runs from 0 at its left end to 1
/// at its right, and y from -1 to 1.
/// </summary>
public sealed class LevelGeometry(LevelManager level) : FightPart(level)
{
    private static readonly Vector2 ToLeftEnd = new(HalfWidth, 0);

    private Vector2 Extent => new(Level.GetLevelWidthInPixels(), HalfHeight);

    /// <summary>From a place in the level.</summary>
    public Vector2 WorldSpaceToScreen(Vector2 place) => place / Extent;

    public Vector2 ScreenSpaceToWorld(Vector2 shares) => shares * Extent;

    /// <summary>From a place in the world, as it is before any scrolling.</summary>
    public Vector2 WorldCoordsToScreen(Vector2 place) => WorldSpaceToScreen(place + ToLeftEnd);

    public Vector2 ScreenCoordsToWorld(Vector2 shares) => ScreenSpaceToWorld(shares) - ToLeftEnd;

    /// <summary>Where scrolling has carried a place of the world.</summary>
    public Vector2 CameraToWorldCoords(Vector2 place) => place + ToLeftEnd + Level.GetLocalOffset() with { Y = 0 };

    /// <summary>Marks a part of the level for this frame only.</summary>
    public void DrawRectangle(Vector2 upperLeft, Vector2 lowerRight, Color color) =>
        Level.StartRoutine(ForOneFrame(Level.Node.Fill(Rect.Between(upperLeft, lowerRight), color).Node));

    private static IEnumerator<Wait> ForOneFrame(Node mark)
    {
        yield return Wait.Frame;
        mark.Destroy();
    }
}
