namespace Quobble.Game.Core;

/// <summary>A fighting skill that a trainer teaches.</summary>
public sealed record CombatTech : Perk;
