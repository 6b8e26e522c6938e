/*
 * Lets the player spend a medkit on a party member. MemberChoiceLayout supplies the buttons and
 * calls UseMedkit with the chosen member; UpdateDisplay rewrites the count and decides who can be
 * chosen, both when the panel is enabled and after each heal.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Town.Camp;

public sealed class MedkitPanel : StopPanel
{
    private const int MedkitHeal = 30;

    private MemberChoiceLayout view = null!;

    protected override void OnCreated() => view = new MemberChoiceLayout(this, "town/open-medkit", 0, UseMedkit);

    protected override void OnEnabled() => UpdateDisplay();

    private void UseMedkit(PartyMember member)
    {
        // Taken before the branch, so a medkit is spent on a passed-out member too, whose healing
        // is left to a combat scene.
        Stats.medkit--;
        if (member.condition == eCondition.PassedOut)
        {
            GameManager.TargetPlayer = member;
            Stats.LaunchCombat(Stats.CombatTemplate.HealTemplate());
            return;
        }
        member.ChangeHealth(MedkitHeal);
        member.ChangeRadiation(-MedkitHeal);
        AudioManager.PlaySoundEffect("town/heal");
        view.Health.UpdateHealthDisplay();
        UpdateDisplay();
        CoreStuff.IncrementAchievement(EAchievementNames.ACH_Medic);
        // The medkit, the heal and the achievement's step in one write.
        Stats.Save(true, true);
    }

    private void UpdateDisplay()
    {
        var left = $"{Stats.medkit} {Stats.GetResourceString(eResource.Medkit, Stats.medkit)}";
        view.Message.Text =
            "You can apply medkits to wounded party members to restore health. Using a medkit will NOT cure bitten "
            + $"members of their infection. You have {left} remaining."
            + (Stats.medkit > 0 ? "\nApply a medkit to whom?" : "");
        // With no medkits left every button is disabled, which is what keeps UseMedkit from
        // running at zero.
        view.Offer(member => Stats.medkit > 0 && !member.IsDead && member.health != PartyMember.FullHealth);
    }
}
