/*
 * Lists showcases that each stop at one page of a story. At wraps a node id and a scroll position
 * in a Showcase, and Open plays the steps: begin a run, fill the party and its supplies, cut to
 * the road, then move to the story scene and scroll once the page exists.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Frontend;
using Quobble.Game.Showcases;
using Quobble.Game.Travel;

namespace Quobble.Game.Stories;

public sealed class StoryShowcases : IShowcaseSource
{
    /// <summary>
    /// The index is the seat: Marta takes seat 0, Lou seat 4.
    /// </summary>
    private static readonly string[] Party = ["Marta", "Dev", "June", "Otis", "Lou"];

    public IEnumerable<Showcase> Showcases() =>
        [
            At("story-opening", "19a"),
            At("story-one-line", "3g"),
            At("story-greyed", "12a"),
            At("story-long", "11f"),
            At("story-long-end", "11f", scrolledTo: 1),
            At("story-maze", "24a"),
        ];

    /// <summary>Stops on the road at a page of a story, for a party with food and ammunition but no money.</summary>
    public static Showcase At(string name, string id, float scrolledTo = 0) =>
        new(name, game => Open(game, id, scrolledTo));

    private static IEnumerator<Wait> Open(QuobbleGame game, string id, float scrolledTo)
    {
        new FakeStart().Begin(game);
        RoadShowcases.Approach(game.Stats, place: 5, hour: 17);
        for (var seat = 0; seat < Party.Length; seat++)
            game.Stats.CreatePlayerAtIndex(Party[seat], seat);
        (game.Stats.food, game.Stats.ammo, game.Stats.money) = (140, 60, 0);
        yield return Wait.For(Showcase.CutToRoad(game));

        // Set before the transition, so that the id is in place when the scene opens.
        game.GameManager.convGoTo = id;
        game.GameManager.Transition(SceneNames.PointOfInterest, bImmediate: true);
        // The list can be scrolled only once the scene's component exists and has its story; the
        // line below relies on that.
        yield return Wait.Until(() => game.World.Find<PointOfInterest>()?.Story is not null);
        game.World.Find<PointOfInterest>()!.scrollList.Position = scrolledTo;
        yield return Wait.Frame;
        yield return Wait.Frame;
    }
}
