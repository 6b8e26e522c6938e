using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The back of a fish, which it does not like touched.</summary>
public sealed class ScareFish(Fish fish) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (fish.state is not (eFishMood.Hooked or eFishMood.Caught) && other.Node.Get<Lure>() is { } lure)
            fish.Scare(lure.fc);
    }
}
