using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Frontend;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

/// <summary>Games with a made-up party that has been saved and put on the road.</summary>
internal static class RoadRig
{
    public static Journey OnTheRoad(Action<Stats>? arrange = null)
    {
        var game = SetOff(new Journey(), arrange);
        game.WaitFor<GPS>();
        return game;
    }

    /// <summary>At dusk, a hundred miles short of the place.</summary>
    public static Journey OnTheRoad(MenuDevice device, int place = 3)
    {
        var game = new Journey(seed: 3) { Device = device };
        SetOff(game, stats => RoadShowcases.Approach(stats, place, hour: 18, milesOut: 100));
        game.WaitFor<RoadPanel>();
        return game;
    }

    private static Journey SetOff(Journey game, Action<Stats>? arrange)
    {
        game.WaitUntilReady();
        new FakeStart().Begin(game.Game);
        arrange?.Invoke(game.Game.Stats);
        game.Game.Stats.Save(true, true);
        game.Game.GameManager.Transition(SceneNames.Road, bImmediate: true);
        return game;
    }
}
