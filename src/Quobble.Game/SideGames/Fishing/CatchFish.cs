using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The mouth of a fish. One that hangs from a line already cannot be taken by the other rod.</summary>
public sealed class CatchFish(Fish fish) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var isFree = fish.state is eFishMood.Neutral or eFishMood.Curious;
        if (isFree && other.Node.Get<Lure>() is { } lure && lure.fc.Hooked(fish))
            fish.Hook(lure);
    }
}
