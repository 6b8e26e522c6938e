/*
 * Stages close encounters as named showcases, each a routine that brings a fresh game to a chosen
 * moment. Open does the common part: it starts a game on the road, sets default people, lets the
 * showcase change them, launches the combat template and waits for the scene. Of wraps that with
 * an optional follow-up, which may then look the encounter up in the world and act on it directly,
 * without going through player input.
 */
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Frontend;
using Quobble.Game.Showcases;
using Quobble.Game.Travel;

namespace Quobble.Game.Combat.Encounters;

public sealed class EncounterShowcases : IShowcaseSource
{
    private const string PutDown = "PutDownTemplate";
    private const string Zombie = "CloseEncounterTemplate";
    private const string Held = "HostageTemplate";
    private const string Heal = "HealTemplate";

    /// <summary>
    /// The second action of an entry changes the game before the launch, the "then" routine runs
    /// once the scene is up. The last entry bypasses Of, and so has no "encounter-" before its
    /// name.
    /// </summary>
    public IEnumerable<Showcase> Showcases() =>
        [
            Of("walker", Zombie, then: game => Approach(game, crawls: false)),
            Of(
                "crawler",
                Zombie,
                game => game.Stats.skinType = eSkin.BlackFemale,
                game => Approach(game, crawls: true)
            ),
            Of("put-down", PutDown, game => game.Stats.skinType = eSkin.WhiteFemale),
            Of("put-down-hesitating", PutDown, PassOut, _ => Linger(10.5f)),
            Of("put-down-done", PutDown, then: game => Hit(game, eHitArea.Torso)),
            Of("two-players", Zombie, game => game.Stats.skinType = eSkin.TheStranger, JoinSecondPlayer),
            Of("sacrifice", PutDown, Sacrifice),
            Of("mercy", PutDown, CrownOtis),
            Of("hostage", Held, game => game.Stats.skinType = eSkin.BlackMale),
            Of(
                "hostage-saved",
                Held,
                game => game.Stats.skinType = eSkin.RoadWarrior,
                game => Hit(game, eHitArea.Head)
            ),
            Of("heal", Heal, PassOut),
            Of("heal-done", Heal, game => game.Stats.skinType = eSkin.TheKing, Stab),
            new("tutorial-put-down", game => Open(game, PutDown, SeatGorsetts)),
        ];

    /// <summary>Goes from the road into an encounter that is about the first companion.</summary>
    public static IEnumerator<Wait> Open(QuobbleGame game, string template, Action<QuobbleGame>? prepare = null)
    {
        new FakeStart().Begin(game);
        RoadShowcases.Approach(game.Stats, place: 5, hour: 17, milesOut: 200);
        yield return Wait.For(Showcase.CutToRoad(game));

        (game.Stats.skinType, game.Stats.Leader.playerName) = (eSkin.WhiteMale, "Walt");
        // The first companion is only the default target: it is set before prepare runs, so that
        // CrownOtis can replace it.
        game.GameManager.TargetPlayer = game.Stats.players[1];
        // This has to come before the launch, since the scene reads the skin and the target's
        // state while it is being built.
        prepare?.Invoke(game);
        game.Stats.LaunchCombat(game.Stats.CombatTemplate.Named(template), true);
        // The scene may not be there as soon as the launch returns, and the follow-up routines use
        // the encounter without checking for null.
        yield return Wait.Until(() => game.World.Find<Encounter>() is not null);
        yield return Wait.Seconds(0.3f);
    }

    private static Showcase Of(
        string name,
        string template,
        Action<QuobbleGame>? prepare = null,
        Func<QuobbleGame, IEnumerator<Wait>>? then = null
    )
    {
        // Stage is an iterator, so listing the showcases starts no game; its body runs only when a
        // showcase is played.
        return new($"encounter-{name}", Stage);

        IEnumerator<Wait> Stage(QuobbleGame game)
        {
            yield return Wait.For(Open(game, template, prepare));
            if (then is not null)
                yield return Wait.For(then(game));
        }
    }

    /// <summary>
    /// In the heal scene, Patient looks at TargetPlayer first, and so finds this companion at once.
    /// </summary>
    private static void PassOut(QuobbleGame game) =>
        (game.Stats.players[1].condition, game.Stats.players[1].health) = (eCondition.PassedOut, 0);

    private static void Sacrifice(QuobbleGame game)
    {
        PassOut(game);
        (game.GameManager.bSacrifice, game.GameManager.gasCansLeft, game.Stats.skinType) = (true, 3, eSkin.TheSurvivor);
    }

    private static void CrownOtis(QuobbleGame game)
    {
        var lost = game.Stats.players[3];
        lost.Kill();
        game.Stats.LostPartyMember = lost.playerName;
        // Asked for last, when the death and the lost name are already in the Stats it is given.
        game.GameManager.TargetPlayer = KillPartyMember.BeatenKing(game.Stats);
    }

    /// <summary>
    /// With bTutorial set before the launch, Encounter.OnCreated does not hold the run's saves.
    /// </summary>
    private static void SeatGorsetts(QuobbleGame game) =>
        (game.Stats.bTutorial, game.Stats.players[1].playerName) = (true, "Gorsetts");

    /// <summary>
    /// Makes a plain wait fit the "then" parameter. Added to the 0.3 seconds in Open, 10.5 ends
    /// about 10.8 seconds into the scene.
    /// </summary>
    private static IEnumerator<Wait> Linger(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    /// <summary>Opens the scene again until the wanted zombie is drawn.</summary>
    private static IEnumerator<Wait> Approach(QuobbleGame game, bool crawls)
    {
        // The loop may run any number of times, or not at all. Each pass must have the new scene
        // up within its 0.3 seconds, because the zombie is looked up again without a null check.
        while (game.World.Find<ZombieCloseEncounter>()!.bCrawling != crawls)
        {
            game.GameManager.LastLevel = "";
            game.GameManager.Transition(SceneNames.CloseEncounter, bImmediate: true);
            yield return Wait.Seconds(0.3f);
        }
        yield return Wait.Seconds(3);
    }

    private static IEnumerator<Wait> Hit(QuobbleGame game, eHitArea area)
    {
        var encounter = game.World.Find<CloseEncounter>()!;
        // Each zone is a child node named after its eHitArea value; a figure that lacks the zone
        // makes this throw.
        var zone = encounter.targetSprite.Node.Find(area.ToString())!.Get<Collider>()!;
        // A shot flies opposite to its pull-back, so this points from the zone back to the gun.
        // With the gun at (-100, 0) and the zone at (50, 30) it is (-150, -30), and the bullet
        // flies along (150, 30).
        encounter.Leader.AccumulatedPullBack = encounter.Leader.gunLine.Node.XY - zone.Bounds.Center;
        // Called directly, which skips the CanShoot and IsDrawn checks of EncounterAim.
        encounter.OnShotReady(encounter.Leader);
        yield return Wait.Seconds(3.3f);
        yield return Wait.For(FightStaging.UntilPressable(game));
    }

    /// <summary>Ends on the flash of the second player's shot.</summary>
    private static IEnumerator<Wait> JoinSecondPlayer(QuobbleGame game)
    {
        yield return Wait.Seconds(3);
        var encounter = game.World.Find<CloseEncounter>()!;
        // A shooter's node starts hidden, so it is activated here. The pull-back (4, 1) sends the
        // shot left and slightly down; its length does not matter, as Fire normalizes it.
        var second = encounter.Player2!;
        (second.Node.Active, second.AccumulatedPullBack) = (true, new Vector2(4, 1));
        encounter.OnShotReady(second);
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> Stab(QuobbleGame game)
    {
        game.World.Find<CloseEncounterHeal>()!.Stab();
        // DoStab takes 0.5 and then 1 second before it offers the button, which leaves half a
        // second to spare.
        yield return Wait.Seconds(2);
        yield return Wait.For(FightStaging.UntilPressable(game));
    }
}
