/*
 * Exercises the debug menu's tabs from a running road scene. The test framework builds a new
 * instance for each test, so the constructor and Dispose give every one its own game, already on
 * the road with the menu open. Tests then click buttons by label, type into the shared Value field
 * and read the result from Stats.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Travel;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class DebugMenuJourneys : IDisposable
{
    private readonly Journey game = new(debug: true);

    public DebugMenuJourneys()
    {
        game.Click("Debug", "Other", "Road");
        game.WaitForScene("Road");
        game.Game.GameManager.OpenDebug();
    }

    private Stats Stats => game.Game.Stats;

    public void Dispose() => game.Dispose();

    [Fact]
    public void StockIsSetOnlyFromANumber()
    {
        game.Click("Stats");
        game.Enter("Value", "2.5");
        // Fuel takes the 2.5 and keeps it when the text is no number. Food and tire are expected
        // at 150 and 1 in spite of the entries.
        game.Click("Set Fuel", "Set Food");
        game.Enter("Value", "lots");
        game.Click("Set Fuel", "Set Tire");
        Assert.Equal((2.5f, 150, 1), (Stats.fuel, Stats.food, Stats.tire));

        game.Enter("Value", "0");
        game.Click("Set Tire", "Set Tire");
        Assert.False(Stats.hasTire);
        // Of the 2 entered, one is counted by hasTire, so the tire count ends at 1.
        game.Enter("Value", "2");
        game.Click("Set Tire");
        Assert.Equal((true, 1), (Stats.hasTire, Stats.tire));
    }

    [Fact]
    public void PartyCommandsActOnTheTargetAlone()
    {
        var member = Stats.players[2];
        game.Click("Party", "P3", "Infect");
        Assert.True(member.infected);
        game.Enter("Value", "40");
        // Setting health to 40 also undoes the Kill, leaving the member Healthy. After Car is
        // chosen, the second Kill and Set health must change the car alone.
        game.Click("Uninfect", "Kill", "Set health", "Car", "Kill", "Set health");

        Assert.Equal(
            (false, eCondition.Healthy, 40, 40),
            (member.infected, member.condition, member.health, Stats.carHealth)
        );
    }

    [Fact]
    public void EveryFightCanBeStartedFromTheOneBefore()
    {
        game.Click("Level");
        string[] others = ["Stats", "Party", "Level", "Other", "Close", "Win combat"];
        // The fights are whatever buttons remain once the tabs and general commands are removed,
        // so a new button on this page must join one list or change the count.
        var fights = game.Controls.Cast<Button>().Select(button => button.Text).Except(others).ToList();
        Assert.Equal(21, fights.Count);
        game.Click("Win combat");

        foreach (var fight in fights)
        {
            // The old root node is kept so that a freshly loaded scene can be told from one that
            // never changed.
            var before = game.World.FindNode(SceneLoader.RootName);
            game.Click(fight);
            game.Wait(3);
            Assert.Equal($"{fight}Template", Stats.CurrentCombatTemplate?.MethodName);
            Assert.True(game.World.FindNode(SceneLoader.RootName) is { } scene && scene != before, fight);
            game.Game.GameManager.OpenDebug();
        }
    }

    [Fact]
    public void RestartFromTheRoadReachesATitleWithNoSlotTouched()
    {
        game.Click("Travel 9");
        Assert.Equal((5660, 30), (Stats.distance, new RoadPosition(Stats).DistanceToLandmark()));
        // Saving first means there is a written run that Restart could wrongly carry into the
        // title.
        Stats.Save(true, true);

        game.Click("Restart");
        game.WaitFor<TitlePanel>();
        game.Click("Play");

        Assert.Null(game.World.FindNode("RoadRoot"));
        Assert.False(game.Shows("Campaign Mode"));
    }
}
