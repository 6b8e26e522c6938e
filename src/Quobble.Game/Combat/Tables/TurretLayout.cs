using Quobble.Game.Core;

namespace Quobble.Game.Combat.Tables;

public sealed record TurretLayout : DefendPosition
{
    public required Stamp Car { get; init; }

    /// <summary>The fight is lost when a zombie gets in here.</summary>
    public required Box Reach { get; init; }

    /// <summary>Where the cars' roofs differ, how far each player moves to stand on them.</summary>
    public required IReadOnlyDictionary<eCar, Vector2> PlayerShift { get; init; }
    public required IReadOnlyDictionary<eCar, Vector2> Player2Shift { get; init; }
}
