using Quobble.Engine.Graphics;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Routes;

/// <summary>What a destination's market will have on offer. Either is null if a save names one that no longer exists.</summary>
public sealed record TravelOffer(CarUp? Part, CombatTech? Technique)
{
    public const string RadiationWarning = "Radiation Warning";

    /// <summary>A city sells the part and a town teaches the technique.</summary>
    public string Describe(bool inCity, string? warning)
    {
        var supplies = inCity
            ? $"Decent supplies and\n{Part?.name ?? "a car upgrade"}"
            : $"Light supplies and\n{Technique?.name ?? "a trainer"}";
        return warning == null ? supplies : $"{supplies}{ColorCode.Of(Palette.Toxic)}\n{warning}";
    }
}
