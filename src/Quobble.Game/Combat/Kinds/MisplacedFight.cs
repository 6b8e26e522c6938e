using Microsoft.Extensions.Logging;
using Quobble.Game.Combat.Screens;

namespace Quobble.Game.Combat.Kinds;

/// <summary>Stands in for a kind that is not played in this scene. It reports that and returns to the road.</summary>
internal sealed class MisplacedFight(LevelManager level) : FightKind(level)
{
    public override IReadOnlyList<string> IntroPages => [];
    public override IntroEnding IntroEnding => IntroEnding.SameGun;
    public override string? Music => null;

    public override void SetUp() => Level.GameOver(bPlayerWon: false);

    public override void Win(FinishCombatScreen results) => Lose(results);

    public override void Lose(FinishCombatScreen results)
    {
        Log.LogError("ERROR current combat missing: {Kind}", Level.CombatType);
        results.Finish();
    }
}
