using Quobble.Game.Audio;
using Quobble.Game.Core;

namespace Quobble.Game.Ford;

/// <summary>The result of a crossing. The horde only counts as crossed once this has been answered.</summary>
public sealed class FordPopup(Crossing outcome) : GameComponent
{
    public void Okay()
    {
        GameManager.Transition(SceneNames.Road);
        if (outcome.bEscorted)
            Stats.GiveResource(eResource.Money, -MercPanel.Fee, flush: false);
        Stats.LocationState = eLocationState.Left;
        CoreStuff.achievementSystem.StoreHeldSteps();
        SkullInfo.StopHolding();
        SkullInfo.Save(flush: false);
        Stats.Save(true, true);
    }

    protected override void OnCreated()
    {
        FordLayout.Notice(Node, outcome.bSucceed ? "Across" : "Overrun", outcome.Message, ("Okay", Okay));
        AudioManager.PlaySoundEffect("ford/result");
    }
}
