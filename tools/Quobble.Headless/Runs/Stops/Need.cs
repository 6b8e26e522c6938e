using Quobble.Game.Core;

namespace Quobble.Headless.Runs.Stops;

/// <summary>A player's feeling for one kind of supply.</summary>
/// <param name="Dollars">What a unit is usually worth.</param>
/// <param name="Reserve">Less than this is a worry.</param>
/// <param name="Plenty">More than this is for trading away.</param>
internal sealed record Need(eResource Kind, float Dollars, int Reserve, int Plenty);
