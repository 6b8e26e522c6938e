using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The water ahead of a fish. A lure in it draws the fish near, unless another has bitten first.</summary>
public sealed class FishVision(Fish fish) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (fish.state == eFishMood.Neutral && other.Node.Get<Lure>() is { } lure)
            fish.SeeHook(lure);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (fish.state == eFishMood.Curious && other.Node.Get<Lure>() is { fc.hookedFish: not null })
            fish.UnSeeHook();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (fish.state == eFishMood.Curious && other.Node.Get<Lure>() is not null)
            fish.UnSeeHook();
    }
}
