using Quobble.Game.Core;
using Quobble.Game.Frontend.Title;

namespace Quobble.Game.Frontend.Names;

/// <summary>The naming of endless runs and of campaigns without the tutorial. A name is typed again from nothing.</summary>
public sealed class NamingSkipTutorial(TitleScreens screens) : NamingScreen("text/names/quick-start.txt")
{
    internal override NamingLayout Lay() => NamingLayout.InGarage(this, back: () => screens.BringIn(screens.Skin));

    protected override string Introduce(string leaderName) => $"Leader: {leaderName}";

    protected override void Proceed()
    {
        if (Stats.Endless)
            BeginEndlessRun(Stats);
        screens.BringIn(screens.CarPick);
    }

    /// <summary>Applies the modifiers that act on a newly named party, and ends set-up.</summary>
    internal static void BeginEndlessRun(Stats stats)
    {
        var modifiers = stats.EndlessModifiers;
        foreach (var member in stats.players)
        {
            member.Infect(modifiers.CheckModifierOn(Modifiers.InfectedParty));
            if (!member.IsLeader && modifiers.CheckModifierOn(Modifiers.LoneProtagonist))
                member.Kill();
        }
        stats.Baby |= modifiers.CheckModifierOn(Modifiers.BabyOnBoard);
        (stats.bTutorial, stats.TutorialState, stats.distance) = (false, TutorialStates.None, 0);
        stats.Save(true, true);
    }
}
