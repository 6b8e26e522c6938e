using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Encounters;

/// <summary>Somebody to be shot at. The zones are counted from the ground between the feet.</summary>
public sealed record EncounterFigure
{
    public required string Art { get; init; }
    public float X { get; init; }
    public required IReadOnlyDictionary<eHitArea, Box> Zones { get; init; }
}
