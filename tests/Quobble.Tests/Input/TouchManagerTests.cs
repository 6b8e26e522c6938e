/*
 * Follows a mouse press through TouchManager, where it counts as touch 0, and checks which of two
 * overlapping colliders it reaches.
 */
using Quobble.Engine.Input;
using Quobble.Engine.Physics;
using Quobble.Game.Input;
using Quobble.Headless;

namespace Quobble.Tests.Input;

public sealed class TouchManagerTests
{
    [Fact]
    public void APressBeginsMovesAndEndsHoweverOftenItIsRefreshed()
    {
        using var game = new Journey();
        var touches = game.Game.TouchManager;
        game.Feed.MouseMove(new(100, 50));
        game.Feed.MouseButton(MouseButton.Left, down: true);
        game.Step();
        // A second refresh within the frame must not move the touch on from BEGAN; only a new
        // frame does that.
        touches.ProcessTouches();
        Assert.Equal(new TouchItem(new(100, 50), Vector2.Zero, TouchPhaseEnum.BEGAN), touches.Touch());
        Assert.False(touches.GetTouchPhase(1, out _));

        game.Step();
        // A press held still is reported as MOVED with no movement.
        Assert.Equal(new TouchItem(new(100, 50), Vector2.Zero, TouchPhaseEnum.MOVED), touches.Touch());

        game.Feed.MouseMove(new(90, 70));
        game.MouseUp();
        // The last movement comes along with the release: from (100, 50) to (90, 70) is (-10, 20).
        Assert.Equal(new TouchItem(new(90, 70), new(-10, 20), TouchPhaseEnum.ENDED), touches.Touch());

        game.Step();
        Assert.Equal((false, Vector2.Zero), (touches.GetTouchPos(0, out var position), position));
    }

    [Fact]
    public void OnlyTheFrontMostColliderIsTouched()
    {
        using var game = new Journey();
        var root = game.World.CreateNode("Boxes", persistent: true);
        // Both boxes cover the touched point, and the lower z puts this one in front.
        var front = root.Child("Front", z: -1).Add(new BoxCollider(50, 50));
        var back = root.Child("Back").Add(new BoxCollider(50, 50));
        game.MouseDown(new(10, 10));

        Assert.Equal((true, new Vector2(10, 10)), (game.Game.TouchManager.TouchedCollider(0, front, out var hit), hit));
        Assert.False(game.Game.TouchManager.TouchedCollider(0, back, out _));
    }
}
