using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Showcases;
using Quobble.Game.Travel;
using Quobble.Headless.Runs;

namespace Quobble.Headless.Monkeys;

/// <summary>Where a monkey is let loose, and how a new game gets there.</summary>
public sealed record MonkeyStart(string Name, Action<Journey> Reach)
{
    private const int SeedsInARound = 10;
    private const int ShowcasesInARound = 7;
    private const int LastMile = 6000;

    /// <summary>A prime, so that neighbouring seeds land in different areas and yet every showcase has its turn.</summary>
    private const long ShowcaseStride = 7919;

    private static readonly IReadOnlyList<Showcase> Showcases = ShowcaseCatalog.All();

    /// <summary>Of every ten seeds, seven take the next showcases. The others: a new game, a played run, a made-up one.</summary>
    public static MonkeyStart Of(int seed)
    {
        var (round, turn) = Math.DivRem(seed, SeedsInARound);
        return (turn - ShowcasesInARound) switch
        {
            0 => new("launch", _ => { }),
            1 => MidRun(new RandomSource(seed)),
            2 => At(RoadShowcases.OnRoad("a made-up run", new MadeUpRun(new RandomSource(seed)).Arrange)),
            _ => At(Showcases[(int)((round * ShowcasesInARound + turn) * ShowcaseStride % Showcases.Count)]),
        };
    }

    private static MonkeyStart At(Showcase showcase) => new(showcase.Name, journey => journey.Show(showcase));

    private static MonkeyStart MidRun(RandomSource dice)
    {
        var (mode, mile) = (dice.Pick(Enum.GetValues<RunMode>()), dice.Range(1, LastMile));
        return new(
            $"{mode} at mile {mile}".ToLowerInvariant(),
            journey => new RunPlayer(journey).PlayTo(mile, mode, Difficulties.Easy)
        );
    }
}
