using Quobble.Game.Combat.Kinds;
using Quobble.Game.Combat.Screens;

namespace Quobble.Game.Combat.Rescue;

/// <summary>What follows a lost finale: no gun and no spawns, only the scripted crawl of <see cref="LastChance"/>.</summary>
public sealed class LastChanceFight(LevelManager level) : FightKind(level)
{
    public override IReadOnlyList<string> IntroPages => ["LastChanceInstructions"];
    public override IntroEnding IntroEnding => IntroEnding.SameGun;
    public override bool FollowsUnderFire => true;
    public override string Music => "music/last-chance-wait";
    public override string Ground => LastChanceTable.Of(Content).Backdrop;

    /// <summary>Nothing of the town stands out on the causeway.</summary>
    public override IEnumerable<string> BackdropScenery => [];
    public override bool CountsKills => false;

    public override void SetUp()
    {
        Level.Timeout = 0;
        Level.InfoBar.Active = Level._Player.Node.Active = false;
        Level.Node.Child("Last chance", HalfWidth).Add(new LastChance(Level));
    }

    public override void Win(FinishCombatScreen results) => results.WinLastChance();

    public override void Lose(FinishCombatScreen results)
    {
        results.LoseFinale();
        InjureLeader();
    }
}
