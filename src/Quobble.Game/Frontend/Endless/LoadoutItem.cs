namespace Quobble.Game.Frontend.Endless;

/// <summary>A car part or a technique, as the loadout screen lists it.</summary>
internal sealed record LoadoutItem(string Kind, string Name, string Description);
