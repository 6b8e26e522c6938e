using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat;

/// <summary>Builds the scene "Combat": the intro, the fight that it switches on, and the results that end it.</summary>
public static class CombatScene
{
    public static void Build(Node root)
    {
        var combat = root.HiddenChild("CombatObject");
        var level = combat.Child("Level").Add(new LevelManager(ChooseTemplate(root.Game.Stats)));
        var backdrop = root.Child("Backdrop").Add(new FightBackdrop(level));
        level.Assemble(backdrop, root.HiddenChild("Results").Add(new FinishCombatScreen(level)));

        combat.Add(new Pause(level));
        combat.Add(new CombatGamepadHandler(level) { axisMoveFactor = root.World.Content.FightTuning.AxisMoveFactor });
        root.Child("StartScreen").Add(new StartScreen(level, combat));
    }

    /// <summary>The tutorial's two fights are what they are, whatever was launched.</summary>
    private static CombatTemplate ChooseTemplate(Stats stats)
    {
        if (stats.TutorialState == TutorialStates.DefendBegins)
            stats.CurrentCombatTemplate = stats.CombatTemplate.TutorialDefendTemplate();
        else if (stats.TutorialState == TutorialStates.WalkToCar)
            stats.CurrentCombatTemplate = stats.CombatTemplate.TutorialTravelTemplate();
        return stats.CurrentCombatTemplate ?? stats.CombatTemplate.ScavengeTemplate();
    }
}
