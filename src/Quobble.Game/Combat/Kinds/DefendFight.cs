/*
 * Supplies the sandbag layout, entrance and results for a stand; the base class places the
 * players, schedules the zombies and sets the kill goal.
 */
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Kinds;

/// <summary>Hold a line of sandbags against zombies that come down the screen.</summary>
public class DefendFight(LevelManager level) : StandFight(level)
{
    public override IReadOnlyList<string> IntroPages => ["defendInstructions"];

    protected override DefendPosition Layout => Content.FightStands.Defend;

    /// <summary>
    /// Overrides the entrance from all sides: always above the top edge, by the enemy's size.
    /// </summary>
    public override Vector2 Entrance(float size) => new(Random.Range(-HalfWidth, RightEnd), HalfHeight + size);

    public override void Win(FinishCombatScreen results) => results.WinDefendPosition();

    public override void Lose(FinishCombatScreen results)
    {
        InjureLeader();
        results.LoseDefendPosition();
    }
}
