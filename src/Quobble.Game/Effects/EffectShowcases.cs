/*
 * Builds road showcases from one shared setup: Road prepares the run with the same Place and Dusk,
 * and passes on a callback that receives the game. Through uses that callback to add effects to
 * the main camera, OnMonitor to set a window size.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Hosting;
using Quobble.Game.Showcases;
using Quobble.Game.Travel;

namespace Quobble.Game.Effects;

/// <summary>The road through each effect, and on each monitor.</summary>
internal sealed class EffectShowcases : IShowcaseSource
{
    private const int Place = 5;
    private const int Dusk = 17;

    public IEnumerable<Showcase> Showcases() =>
        [
            Through("screen", () => [new CrtScreen()]),
            Through("tube", () => [new CrtTube()]),
            Through("television", () => [new CrtScreen(), new CrtTube()]),
            OnMonitor("16-9", new Resolution(1366, 768)),
            OnMonitor("16-10", new Resolution(1280, 800)),
            OnMonitor("4-3", new Resolution(1024, 768)),
        ];

    /// <summary>
    /// Takes a factory rather than components, so that each run of the callback adds new ones, in
    /// array order.
    /// </summary>
    private static Showcase Through(string name, Func<Component[]> effects) =>
        Road(name, game => Array.ForEach(effects(), effect => game.World.MainCamera.Node.Add(effect)));

    private static Showcase OnMonitor(string name, Resolution window) =>
        Road(
            "monitor-" + name,
            game =>
            {
                game.Host.Display.Set(window, fullScreen: false);
                VRHandler.Toggle(game);
            }
        );

    /// <summary>
    /// Prefixes add up: "16-9" becomes "effects-monitor-16-9".
    /// </summary>
    private static Showcase Road(string name, Action<QuobbleGame> then) =>
        RoadShowcases.OnRoad("effects-" + name, stats => RoadShowcases.Approach(stats, Place, Dusk), then);
}
