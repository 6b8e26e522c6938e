/*
 * Runs the second angler from the second player's shoot button, index 1. It starts its own charge
 * from the neutral state, while the first rod puts it back to neutral for each new cast.
 */
using Microsoft.Extensions.Logging;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>A companion's rod. It casts on the second player's button and leaves all else to the first rod.</summary>
public sealed class Player2FishingController : FishingController
{
    protected override float StandsBack => 134;
    protected override string AnglerArt => "fishing/angler-two";

    protected override bool ActionPressed() => ControllerProfiles.GetShootButtonDown(1);

    protected override bool ActionReleased() => ControllerProfiles.GetShootButtonUp(1);

    protected override void OnEnabled()
    {
        // Without an available companion the node switches itself off again, and the first rod
        // goes on as a single player.
        if (Stats.FirstAvailablePartyMember() is { } companion)
        {
            playerName = companion.playerName;
            return;
        }

        Log.LogInformation("Could not find a healthy party member for fishing");
        Node.Active = false;
    }

    protected override void Step()
    {
        // Only the neutral state differs from the shared steps: a press here starts the charge.
        if (state != eRodState.Neutral)
            base.Step();
        else if (ActionPressed())
            ChangeState(eRodState.Charging);
    }
}
