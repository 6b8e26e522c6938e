/*
 * Runs a fetch in two stages: SetUp builds the graveyard and puts the player in it, and reaching
 * the goal opens the exit instead of winning. The graveyard object holds the goal, the exit and
 * the starting place, and is null until SetUp.
 */
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Kinds;

/// <summary>Fetch a package from among the graves and get out again. Every zombie comes out of the ground.</summary>
public sealed class GraveyardFight(LevelManager level) : FightKind(level)
{
    public override IReadOnlyList<string> IntroPages => ["travelInstructions"];
    public override string Ground => Content.Graveyards.Ground;
    public override IEnumerable<string> BackdropScenery => Content.Graveyards.Headstones;

    public Graveyard graveyard { get; private set; } = null!;

    public override void SetUp()
    {
        Level.NumZombies = 0;
        // The graveyard comes first because the player's starting place is read from it.
        graveyard = Level.Node.Child("Graveyard", HalfWidth).Add(new Graveyard(Content.Graveyards));
        Level.PlayerInst.PlaceAt(graveyard.playerPos);
    }

    /// <summary>
    /// The base method would win the fight here; this one only swaps the goal for the exit.
    /// </summary>
    public override void OnGoalReached() => GotGraveyardPackage();

    public override void Win(FinishCombatScreen results) => results.WinGraveyard();

    public override void Lose(FinishCombatScreen results)
    {
        InjureLeader();
        results.LoseTravel();
    }

    private void GotGraveyardPackage()
    {
        graveyard.goal.Node.Active = false;
        graveyard.exit.Node.Active = true;
        Level.Hud.Activity = "Escape!";
        AudioManager.PlaySoundEffect("fight/escape");
    }
}
