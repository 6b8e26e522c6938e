using Quobble.Engine.Scenes;

namespace Quobble.Game.Effects;

/// <summary>Marks a node as what a tube's glass reflects.</summary>
public sealed class TubeReflection(CrtTube tube) : Component
{
    public CrtTube Tube => tube;
}
