using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>What the senses of a fish react to.</summary>
public sealed class Lure(FishingController rod) : Component
{
    public FishingController fc => rod;
}
