using Quobble.Game.Core;

namespace Quobble.Game.Combat.Director;

/// <summary>Everything that happens once, between the choice of a gun and the first frame of the fight.</summary>
internal sealed class FightSetUp(LevelManager level) : FightPart(level)
{
    private const float BodyArmor = 0.8f;
    private const int TutorialAmmo = 999;

    /// <summary>
    /// The fight's own reading of the hour, which is not the road's: the hour after dusk and the one before midnight
    /// are quiet here.
    /// </summary>
    public static string ActivityAt(int hour) =>
        hour switch
        {
            (>= 4 and <= 7) or (>= 19 and <= 21) => "Activity: High",
            (>= 8 and <= 10) or 16 or 17 => "Activity: Medium",
            (>= 11 and <= 15) or 18 or 22 => "Activity: Low",
            _ => "Activity: Deadly",
        };

    public void Run()
    {
        if (Stats.TutorialState is TutorialStates.DefendBegins or TutorialStates.WalkToCar)
            Stats.ammo = TutorialAmmo;
        var armored = Stats.CombatTraining.CheckCombatTechOn(Techniques.BodyArmor);
        Level.DamageDone = (int)(Tuning.DamageDone * (armored ? BodyArmor : 1));
        Level.LevelStartTime = Level.NextPickupSpawn = GameTime;
        Level.TimeoutTime = GameTime + Level.Timeout;
        Level.Shooting.Arm();
        SetUpHud();
        SetUpPlayer();
        Level.Kind.SetUp();
        Level.Scroll.Update();
        if (Level.Kind.Music is { } track)
            AudioManager.PlayMusicImmediate(track);
    }

    private void SetUpHud()
    {
        var hud = Level.Hud;
        hud.Activity = Level.Kind.ShowsActivity && !Stats.bTutorial ? ActivityAt(Stats.time) : "";
        if (!Level.DrivingMode() && !Stats.bTutorial)
            Level.UpdateAmmoDisplay();
        hud.ShowsCarHealth = Level.DrivingMode();
        hud.ShowsReloading = !Level.DrivingMode();
    }

    /// <summary>On foot the level starts at the screen's left edge; on the road it never moves.</summary>
    private void SetUpPlayer()
    {
        if (Level.DrivingMode())
        {
            Level._Player.Node.Active = false;
            return;
        }
        Level.Scroll.ResetScreenPosition();
        Level.AddCollidableObject(Level._Player).PlaceAt(Vector2.Zero);
    }
}
