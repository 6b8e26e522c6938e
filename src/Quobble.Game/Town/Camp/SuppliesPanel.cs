using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Camp;

/// <summary>The supplies tab: what the party holds, and the ways to get more.</summary>
public sealed class SuppliesPanel : StopPanel
{
    private const int BadlyHurt = 20;

    private SuppliesLayout view = null!;

    public void Scavenge()
    {
        if (Stats.Leader.health > BadlyHurt)
        {
            YesScavenge();
            return;
        }
        const string warning = "You can barely stand. One bad trip out there could be your last. Scavenge anyway?";
        MessageBox.Show(Node, warning, ("Yes", YesScavenge), ("No", null));
        AudioManager.PlaySoundEffect("ui/warning");
    }

    protected override void OnCreated() => view = new SuppliesLayout(this);

    protected override void OnEnabled() => view.Hour.Show(Stats.time);

    /// <summary>The search costs an hour and its food, but neither heals nor harms by itself.</summary>
    private void YesScavenge()
    {
        // The hour, its food, the broken streak and the fight ahead go into the launch's one write.
        Stats.IncrementFood();
        Stats.IncrementTime();
        SkullInfo.ResetProgress(eSkull.Travel_No_Scavenge);
        SkullInfo.Save(flush: false);
        Stats.LaunchCombat(Stats.CombatTemplate.ScavengeTemplate());
    }
}
