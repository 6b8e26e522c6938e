using Microsoft.Extensions.Logging;

namespace Quobble.Game.Core.Rules;

/// <summary>Starts fights, and goes back into the one a run was saved in.</summary>
internal sealed class FightRules(Stats stats)
{
    public void Launch(CombatTemplate template, bool immediately)
    {
        stats.CurrentCombatTemplate = template;
        // A story's fight cannot be resumed without its story, which is not saved.
        if (stats.Flow.convGoTo == "")
        {
            stats.CurrentCombat = template.MethodName;
            stats.CurrentCombatTarget =
                template.HasTarget ? stats.Flow.EncounterTarget
                : IsFinale(template) ? stats.Flow.Sacrifice
                : null;
            // A restart goes on from this launch, so what the fight or encounter before it changed is written with it.
            stats.Saves.KeepHeldRun();
            stats.Save(true, true);
        }
        var followsAFight = stats.Flow.InFight && !template.IsCloseEncounter;
        stats.Flow.Transition(followsAFight ? SceneNames.CombatLoadBuffer : SceneOf(template), immediately);
    }

    public void Resume(string? name)
    {
        var template = stats.CombatTemplate.Resumable(name);
        if (template == null)
        {
            stats.Log.LogError("Error in launch combat");
            template = stats.CombatTemplate.ScavengeTemplate();
        }
        stats.CurrentCombatTemplate = template;
        if (template.HasTarget && stats.CurrentCombatTarget is { } target)
            stats.Flow.EncounterTarget = target;
        // The cans still needed after a sacrifice, and whether it was made, are the finale's to go on from.
        else if (IsFinale(template))
            stats.Flow.Sacrifice = stats.CurrentCombatTarget;
        stats.Flow.Transition(SceneOf(template), false);
    }

    private static bool IsFinale(CombatTemplate template) => template.CombatType == CombatTypeOverride.Combat_Collect;

    private static string SceneOf(CombatTemplate template) =>
        template.IsCloseEncounter ? SceneNames.CloseEncounter : SceneNames.Combat;
}
