using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.UI;
using Quobble.Headless;

namespace Quobble.Tests.UI;

public sealed class TransitionTests : IDisposable
{
    private readonly Journey game = new();

    public TransitionTests()
    {
        game.WaitUntilReady();
        foreach (var name in new[] { "Road", "Combat", "Fishing", "Title" })
            game.World.Scenes.Register(name, root => BuildStandIn(root, name));
        // This has to come before the first transition, as the tutorial changes whether the road
        // is kept.
        game.Game.Stats.bTutorial = false;
        GoTo("Road");
    }

    private GameManager Manager => game.Game.GameManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ScenesOpenOnTopOfTheRoadWhichComesBackAsItWas()
    {
        var road = Manager.RoadRoot!;

        GoTo("Fishing");
        GoTo("Combat");
        Assert.Equal(["Combat"], game.Texts);
        Assert.Null(game.World.FindNode("Fishing"));
        // LoadedLevel still names the road, because Fishing and Combat only lie on top of it.
        Assert.Equal("Road", Manager.LoadedLevel);

        GoTo("Road");
        Assert.Equal(["Road"], game.Texts);
        Assert.Same(road, game.World.FindNode("RoadRoot"));
    }

    [Theory]
    [InlineData("Title", false)]
    [InlineData("Combat", true)]
    public void TheTitleAndTheTutorialReplaceTheRoad(string scene, bool tutorial)
    {
        game.Game.Stats.bTutorial = tutorial;

        GoTo(scene);

        Assert.Null(game.World.FindNode("RoadRoot"));
        Assert.Equal(scene, Manager.LoadedLevel);
    }

    [Fact]
    public void TheWipeClosesSixteenBandsInGameTimeAndBlocksClicks()
    {
        Manager.Transition("Combat");
        // The wipe is frozen partway. The bands must still be about half closed after two more
        // seconds, which shows that they follow game time.
        game.Wait(0.45f);
        Manager.GameTimeScale = 0;
        game.Wait(2);

        var bands = Manager.transitionObject!.GetAllInChildren<Sprite>();
        Assert.Equal(16, bands.Count(band => band.KeptShare is > 0.4f and < 0.6f));
        Assert.False(game.CanClick("Road"));

        // An immediate transition overtakes the frozen one. Once time runs again, the wait shows
        // that Combat doesn't turn up late.
        Manager.Transition("Fishing", bImmediate: true);
        game.Step();
        Assert.Equal(["Fishing"], game.Texts);

        Manager.GameTimeScale = 1;
        game.Wait(2);
        Assert.Equal(["Fishing"], game.Texts);
    }

    private static void BuildStandIn(Node root, string name)
    {
        if (name == "Road")
            root.Name = "RoadRoot";
        Area.Screen(root.Child(name)).Button(name, () => { });
    }

    /// <summary>
    /// Returns only when the wipe is over; a test that needs to look at it midway calls Transition
    /// itself.
    /// </summary>
    private void GoTo(string scene)
    {
        Manager.Transition(scene);
        game.WaitUntil(() => !Manager.Transitioning);
    }
}
