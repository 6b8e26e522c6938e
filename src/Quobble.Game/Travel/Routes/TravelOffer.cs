using Quobble.Game.Core;

namespace Quobble.Game.Travel.Routes;

/// <summary>What a destination's market will have on offer. Either is null if a save names one that no longer exists.</summary>
public sealed record TravelOffer(CarUp? Part, CombatTech? Technique);
