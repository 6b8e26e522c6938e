using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Showcases;
using Quobble.Headless.Runs;

namespace Quobble.Headless.Monkeys;

/// <summary>Where a monkey is let loose, and how a new game gets there.</summary>
public sealed record MonkeyStart(string Name, Action<Journey> Reach)
{
    private const int SeedsInARound = 8;
    private const int ShowcasesInARound = 6;
    private const int LastMile = 6000;

    /// <summary>A prime, so that neighbouring seeds land in different areas and yet every showcase has its turn.</summary>
    private const long ShowcaseStride = 7919;

    private static readonly IReadOnlyList<Showcase> Showcases = ShowcaseCatalog.All();

    /// <summary>Of every eight seeds, six take the next showcases, one a new game and one a run that is under way.</summary>
    public static MonkeyStart Of(int seed)
    {
        var (round, turn) = Math.DivRem(seed, SeedsInARound);
        if (turn >= ShowcasesInARound)
            return turn == ShowcasesInARound ? Launch : MidRun(new RandomSource(seed));
        var showcase = Showcases[(int)((round * ShowcasesInARound + turn) * ShowcaseStride % Showcases.Count)];
        return new(showcase.Name, journey => journey.Show(showcase));
    }

    private static MonkeyStart Launch => new("launch", _ => { });

    private static MonkeyStart MidRun(RandomSource dice)
    {
        var (mode, mile) = (dice.Pick(Enum.GetValues<RunMode>()), dice.Range(1, LastMile));
        return new(
            $"{mode} at mile {mile}".ToLowerInvariant(),
            journey => new RunPlayer(journey).PlayTo(mile, mode, Difficulties.Easy)
        );
    }
}
