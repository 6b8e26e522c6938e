/*
 * Lists staged moments of the ford, each a routine that starts a run and drives it to the point to
 * be shown. Open travels there by the road and can then bring in a panel; Cross builds on Open,
 * fixes the die roll and lets the crossing play for a given time.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Frontend;
using Quobble.Game.Showcases;
using Quobble.Game.Travel;

namespace Quobble.Game.Ford;

public sealed class FordShowcases : IShowcaseSource
{
    private const int Dusk = 19;
    /// <summary>
    /// Seconds of play. DrivingPanel covers a tenth of the way in a second, so 4.4 seconds show it
    /// 44 percent along, and 10.5 run just past the ten that a full crossing takes.
    /// </summary>
    private const float ToTheMiddle = 4.4f;
    private const float ToTheEnd = 10.5f;

    /// <summary>
    /// The horde's size follows the hour, so a size is brought about by arriving at the hour listed
    /// under its number.
    /// </summary>
    private static readonly int[] HourBySize = [12, 16, Dusk, 23];

    public IEnumerable<Showcase> Showcases() =>
        [
            new("ford-arrival", game => Open(game, Dusk)),
            .. Enum.GetValues<eHordeSize>()
                .Select(size => new Showcase(
                    $"ford-choice-{size}".ToLowerInvariant(),
                    game => Open(game, HourBySize[(int)size], ford => ford.ShowChoices())
                )),
            new("ford-mercenaries", game => Open(game, Dusk, ford => ford.ShowMercs())),
            new("ford-sneak", game => Cross(game, eHordeApproach.Sneak, ToTheMiddle)),
            new("ford-escort", game => Cross(game, eHordeApproach.Merc, ToTheMiddle)),
            .. Enum.GetValues<eCar>()
                .Where(car => car <= eCar.UFO)
                .Select(car => new Showcase(
                    $"ford-fight-{(int)car}",
                    game => Cross(game, eHordeApproach.Fight, ToTheMiddle, car)
                )),
            new("ford-across", game => Cross(game, eHordeApproach.Fight, ToTheEnd)),
            new("ford-overrun", game => Cross(game, eHordeApproach.Sneak, ToTheEnd, roll: 1)),
        ];

    /// <summary>A run that is leaving its first town is sent to the ford by the road itself.</summary>
    public static IEnumerator<Wait> Open(QuobbleGame game, int hour, Action<FordScene>? then = null)
    {
        new FakeStart().Begin(game);
        RoadShowcases.Approach(game.Stats, place: 5, hour, milesOut: 100);
        game.Stats.LocationState = eLocationState.Leaving;
        game.GameManager.Transition(SceneNames.Road, bImmediate: true);
        // The scene can exist while the transition is still running, so both are waited for before
        // the ford is touched.
        yield return Wait.Until(() => game.World.Find<FordScene>() is not null && !game.GameManager.Transitioning);
        var ford = game.World.Find<FordScene>()!;
        ford.fordingState.hasMercs = true;
        then?.Invoke(ford);
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> Cross(
        QuobbleGame game,
        eHordeApproach approach,
        float seconds,
        eCar car = eCar.StationWagon,
        float roll = 0
    )
    {
        yield return Wait.For(Open(game, Dusk));
        var ford = game.World.Find<FordScene>()!;
        (game.Stats.carType, ford.fordingState.hordeDisposition) = (car, eHordeDisposition.Ravenous);
        // Scripted only now, so that the draws made on the way do not use it up, and before Cross,
        // which draws its die at once. A roll of 0 passes, as the gate is at least 0.2; a roll of
        // 1 misses, as the gate is at most 0.9, unless a fitting part or the mercenaries set the
        // roll to 0.
        game.World.Random.Script(roll);
        ford.Cross(approach);
        yield return Wait.Seconds(seconds);
    }
}
