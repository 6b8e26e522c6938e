using Quobble.Game.Core;

namespace Quobble.Game.Town.Camp;

/// <summary>Choosing a companion to put down. The leader holds the gun, and so is not offered.</summary>
public sealed class KillPanel : StopPanel
{
    private MemberChoiceLayout view = null!;

    protected override void OnCreated()
    {
        view = new MemberChoiceLayout(this, "town/revolver", 1, KillScreen);
        view.Message.Text =
            "The bitten turn when they go under, and everybody eats. Sometimes the kind thing and the practical "
            + "thing are the same thing.\nWho are you taking for a walk?";
    }

    protected override void OnEnabled() => view.Offer(member => !member.IsDead);

    private void KillScreen(PartyMember member)
    {
        GameManager.TargetPlayer = member;
        Stats.LaunchCombat(Stats.CombatTemplate.PutDownTemplate());
    }
}
