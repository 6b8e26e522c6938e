using Quobble.Engine;

namespace Quobble.Game.Combat.Actors;

/// <summary>
/// Which pose shows a heading. Headings are in degrees, 0 to the left and 90 up. Figures are drawn facing right, so
/// the left half mirrors the poses of the right.
/// </summary>
/// <param name="Pose">An index into <see cref="Walks"/> or <see cref="Aims"/>.</param>
public readonly record struct Facing(int Pose, FacingDirection Direction, bool Mirrored)
{
    private const int Directions = 8;

    public static IReadOnlyList<string> Walks { get; } = ["Up", "UpRight", "Right", "DownRight", "Down"];

    public static IReadOnlyList<string> Aims { get; } =
    ["Up", "UpAngle", "UpRight", "UpRightAngle", "Right", "RightAngle", "DownRight", "DownRightAngle", "Down"];

    /// <summary>The names of another set of walking animations, such as those for carrying.</summary>
    public static IReadOnlyList<string> WalksNamed(string prefix = "", string suffix = "") =>
        [.. Walks.Select(name => prefix + name + suffix)];

    public static float HeadingOf(Vector2 direction) => (direction with { X = -direction.X }).Angle();

    public static Facing EightWay(float heading) => Nearest(heading, posesPerDirection: 1);

    public static Facing SixteenWay(float heading) => Nearest(heading, posesPerDirection: 2);

    /// <summary>The walking pose at an index, on one side or the other.</summary>
    public static Facing Of(int pose, bool mirrored) => new(pose, DirectionOf(pose, mirrored), mirrored);

    private static Facing Nearest(float heading, int posesPerDirection)
    {
        var fromUp = Maths.Repeat(heading - 90, 360);
        var mirrored = fromUp > 180;
        var sector = 360f / Directions / posesPerDirection;
        var pose = (int)MathF.Ceiling(((mirrored ? 360 - fromUp : fromUp) - sector / 2) / sector);
        return new Facing(pose, DirectionOf(pose / posesPerDirection, mirrored), mirrored);
    }

    private static FacingDirection DirectionOf(int stepsFromUp, bool mirrored) =>
        (FacingDirection)(mirrored ? (Directions - stepsFromUp) % Directions : stepsFromUp);
}
