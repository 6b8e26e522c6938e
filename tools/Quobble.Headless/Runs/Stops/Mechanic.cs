using Quobble.Engine.Scenes;
using Quobble.Game.Town.Repairs;

namespace Quobble.Headless.Runs.Stops;

/// <summary>Mends the car with scrap, stopping each wrench as well as the player's hands allow.</summary>
internal sealed class Mechanic(Journey journey)
{
    /// <summary>The smallest job mends the most for each piece.</summary>
    public const int ScrapPerRepair = 2;

    /// <summary>The player has judged a wrench's speed by the time it is this near its goal.</summary>
    private const float InSight = 100;

    /// <summary>Ends as the hour that the work takes begins.</summary>
    public void Repair()
    {
        journey.Click("Car", "Repair", $"Use {ScrapPerRepair} Scrap");
        var game = journey.WaitFor<WrenchGame>();
        while (!journey.TryClick("Done"))
        {
            journey.WaitUntil(() => game.NextDistanceToGoal > InSight || journey.CanClick("Done"));
            if (game.NextDistanceToGoal is not null)
                StopWrench(game);
        }
    }

    private void StopWrench(WrenchGame game)
    {
        var before = game.NextDistanceToGoal;
        journey.Step();
        var stride = before - game.NextDistanceToGoal;
        var early = stride * (0.5f - journey.Hands.Mistiming() * Clock.FramesPerSecond);
        journey.WaitUntil(() => !(game.NextDistanceToGoal > early));
        if (game.NextDistanceToGoal is not null)
            journey.TapAnywhere();
    }
}
