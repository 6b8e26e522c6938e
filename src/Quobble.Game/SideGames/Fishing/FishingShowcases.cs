/*
 * Stages scenes of the fishing game as coroutines that build on one another: Arrive reaches the
 * intro, Outing dismisses it, and CastOut, Bite and Land each run the step before them and go one
 * further. They mostly set rod states directly instead of faking button presses, then wait for the
 * game to catch up. A new showcase needs only a landscape, an hour and the step to stop at.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Frontend;
using Quobble.Game.Showcases;
using Quobble.Game.Travel;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>An outing step by step, and the bank in some other landscapes.</summary>
public sealed class FishingShowcases : IShowcaseSource
{
    private const int Hours = 3;

    public IEnumerable<Showcase> Showcases() =>
        [
            new("fishing-intro", game => Arrive(game, eBackgroundType.River, hour: 9)),
            Outing("ready", eBackgroundType.Forest, hour: 12),
            Outing("desert", eBackgroundType.Desert, hour: 15),
            Outing("night", eBackgroundType.City, hour: 23, rod => CastOut(rod, 0.7f)),
            Outing("fight", eBackgroundType.Mountain, hour: 17, rod => Bite(rod, eFishType.Salmon)),
            Outing("catch", eBackgroundType.Shore, hour: 9, rod => Land(rod, eFishType.Sturgeon)),
            Outing("collection", eBackgroundType.Grass, hour: 12, Collect),
            Outing("two-rods", eBackgroundType.Ruins, hour: 17, TwoRods),
        ];

    private static IEnumerator<Wait> Arrive(QuobbleGame game, eBackgroundType country, int hour)
    {
        new FakeStart().Begin(game);
        // The first place on the map is passed over. First throws if no later place has the
        // landscape.
        var place = RoadPosition.MapOf(game.Stats.Content).Skip(1).First(place => place.background == country);
        RoadShowcases.Approach(game.Stats, (int)place.landmarkID, hour);
        yield return Wait.For(Showcase.CutToRoad(game));
        // The hours must be set before the scene starts, since the first rod shows them in its
        // tally as it starts.
        game.GameManager.hoursFishing = Hours;
        game.GameManager.Transition(SceneNames.Fishing, bImmediate: true);
        // Outing looks up the intro without a null check, so it has to exist before this ends.
        yield return Wait.Until(() => game.World.Find<FishIntro>() is not null);
    }

    private static Showcase Outing(
        string name,
        eBackgroundType country,
        int hour,
        Func<Player1FishingController, IEnumerator<Wait>>? then = null
    )
    {
        return new Showcase("fishing-" + name, Stage);

        IEnumerator<Wait> Stage(QuobbleGame game)
        {
            yield return Wait.For(Arrive(game, country, hour));
            game.World.Find<FishIntro>()!.Next();
            yield return Wait.Seconds(0.2f);
            if (then is not null)
                yield return Wait.For(then(game.World.Find<Player1FishingController>()!));
        }
    }

    private static IEnumerator<Wait> CastOut(FishingController rod, float charge)
    {
        // The time spent in this state is the charge, so a longer wait stands for a longer press.
        rod.ChangeState(eRodState.Charging);
        yield return Wait.Seconds(charge);
        rod.ChangeState(eRodState.Casting);
        // The rod leaves the cast by itself, so this waits for the state and not for a fixed time.
        yield return Wait.Until(() => rod.state == eRodState.Dropping);
        yield return Wait.Seconds(0.4f);
    }

    private static IEnumerator<Wait> Bite(FishingController rod, eFishType kind)
    {
        // The charge grows with the kind's number, so different kinds are cast for differently:
        // number 10 would give 0.3 + 10 / 50 = 0.5 seconds.
        yield return Wait.For(CastOut(rod, 0.3f + (int)kind / 50f));
        // Only the first rod has a pond, so the second rod's fish come from there too.
        var fish = rod.World.Find<Player1FishingController>()!.Pond.SpawnFish(rod.Water.GetFish(kind));
        // The fish is put on the lure first, so the bite does not depend on where it spawned.
        fish.Node.XY = rod.lure.XY;
        if (rod.Hooked(fish))
            fish.Hook(rod.lure.Get<Lure>()!);
        yield return Wait.Seconds(0.7f);
    }

    private static IEnumerator<Wait> Land(FishingController rod, eFishType kind)
    {
        yield return Wait.For(Bite(rod, kind));
        // The lure is lifted to the surface before the state changes, as no reeling has brought it
        // there.
        rod.lure.Y = rod.Water.waterTop;
        rod.ChangeState(eRodState.Catch);
        yield return Wait.Seconds(2.2f);
    }

    private static IEnumerator<Wait> Collect(Player1FishingController rod)
    {
        // Kinds 0, 4, 8 and so on are left uncaught, so the collection shows both filled and empty
        // slots. This must come before the catch, because new kinds are worked out against this
        // list when the result is settled.
        rod.Game.Stats.fishCaught = [.. Enumerable.Range(0, RunRecord.FishKinds).Select(kind => kind % 4 != 0)];
        yield return Wait.For(Land(rod, eFishType.Salmon));
        rod.ChangeState(eRodState.DisplayCase);
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> TwoRods(Player1FishingController rod)
    {
        // Switching the node on makes it a two-player outing, so it comes before either rod acts.
        // The second rod lands its catch while the first has yet to cast.
        rod.Player2.Node.Active = true;
        yield return Wait.For(Land(rod.Player2, eFishType.Lobster));
        yield return Wait.For(Bite(rod, eFishType.Cod));
    }
}
