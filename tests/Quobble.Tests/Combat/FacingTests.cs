/*
 * Checks how an angle becomes a pose index, a direction and a mirror flag, and how an aim line is
 * broken into grid points. The facing tests look the pose index up in Walks or Aims, so they pin
 * the order of those tables together with the sector arithmetic.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Combat.Actors;

namespace Quobble.Tests.Combat;

public sealed class FacingTests
{
    [Theory]
    [InlineData(22.5f, "Up", FacingDirection.DIR_Up, false)]
    [InlineData(67.5f, "UpRight", FacingDirection.DIR_UpRight, false)]
    [InlineData(180, "Down", FacingDirection.DIR_Down, false)]
    [InlineData(202.5f, "DownRight", FacingDirection.DIR_DownLeft, true)]
    [InlineData(270, "Right", FacingDirection.DIR_Left, true)]
    [InlineData(337.5f, "Up", FacingDirection.DIR_Up, true)]
    public void WalkersFaceEightWays(float clockwiseFromUp, string animation, FacingDirection direction, bool mirrored)
    {
        // Facing counts its angles a quarter turn on from clockwiseFromUp, so up goes in as 90 and
        // 337.5 goes in as 427.5, past a full turn.
        var facing = Facing.EightWay(clockwiseFromUp + 90);

        Assert.Equal((animation, direction, mirrored), (Facing.Walks[facing.Pose], facing.Direction, facing.Mirrored));
    }

    /// <summary>
    /// A sector owns its upper edge: 11.25 is still Up and 11.26 is UpAngle. At 190 the pose is
    /// still Down, but mirrored.
    /// </summary>
    [Theory]
    [InlineData(11.25f, "Up", FacingDirection.DIR_Up, false)]
    [InlineData(11.26f, "UpAngle", FacingDirection.DIR_Up, false)]
    [InlineData(123.75f, "RightAngle", FacingDirection.DIR_Right, false)]
    [InlineData(190, "Down", FacingDirection.DIR_Down, true)]
    [InlineData(281.25f, "UpRightAngle", FacingDirection.DIR_UpLeft, true)]
    public void ShootersFaceSixteenWays(
        float clockwiseFromUp,
        string animation,
        FacingDirection direction,
        bool mirrored
    )
    {
        var facing = Facing.SixteenWay(clockwiseFromUp + 90);

        Assert.Equal((animation, direction, mirrored), (Facing.Aims[facing.Pose], facing.Direction, facing.Mirrored));
    }

    [Fact]
    public void AnAimLineKeepsToTheGridOfArtPixels()
    {
        List<Vector2> points = [];

        PixelGrid.Trace(points, new Vector2(1, -1), new Vector2(-9, -4.5f));

        // Points lie on multiples of 3: the start (1, -1) snaps to (0, 0), and the end's -4.5
        // snaps to -6.
        Assert.Equal([new(0, 0), new(-3, -3), new(-6, -3), new(-9, -6)], points);
    }
}
