using Quobble.Game.Core;
using Quobble.Game.Town.Economy;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Shops;

/// <summary>The jobs board. It pays what is owed whenever it is shown, so also on coming back from a job's fight.</summary>
public sealed class JobsPanel : StopPanel
{
    private JobsLayout view = null!;

    public void StartJob(int index)
    {
        var job = Market.Jobs![index];
        AudioManager.PlaySoundEffect("town/job");
        if (job.Kind.Ammo > 0)
            AmmoPopup(job);
        else
            SetOut(job);
    }

    protected override void OnCreated() => view = new JobsLayout(this);

    protected override void OnEnabled()
    {
        if (Market.PayIsOwed)
            Pay();
        var jobs = Market.Jobs ?? [];
        view.NoMore.Active = Market.Jobs is [];
        for (var i = 0; i < view.Notices.Length; i++)
        {
            view.Notices[i].Shown = i < jobs.Count;
            if (i < jobs.Count)
                view.Notices[i].Text = Notice(jobs[i]);
        }
    }

    private void AmmoPopup(Job job)
    {
        var handed = $"They hand you {Amount(eResource.Ammo, job.Kind.Ammo)} before you head out.";
        MessageBox.Show(view.Popups, handed, ("Okay", () => SetOut(job)));
    }

    /// <summary>
    /// The ammunition, the job's place on the board and the fight ahead go into the one write of the launch, so a
    /// restart finds the job either still on offer or under way.
    /// </summary>
    private void SetOut(Job job)
    {
        if (job.Kind.Ammo > 0)
            Stats.GiveResource(eResource.Ammo, job.Kind.Ammo, false);
        Market.TakeJob(job);
        SkullInfo.Save(false);
        Stats.LaunchCombat(Stats.CombatTemplate.Named(job.Fight));
    }

    private void Pay()
    {
        var (kind, amount) = (Market.JobResource, Market.JobAmount);
        if (kind == eResource.Nothing)
        {
            Stats.CarHealth += amount;
            Stats.Save(false, true);
            MessageBox.Show(view.Popups, $"The {CarTypeInfo.Name} gets a tune up.");
            AudioManager.PlaySoundEffect("town/fit");
        }
        else
        {
            Stats.GiveResource(kind, amount, false);
            MessageBox.Show(view.Popups, $"You earned {Amount(kind, amount)}.");
            AudioManager.PlaySoundEffect("town/sell");
        }
        // One write holds both the pay and the end of the debt, so a crash can neither lose it nor pay it twice.
        SkullInfo.Save(false);
        Market.ForfeitPay();
    }

    private string Notice(Job job)
    {
        var notice = $"{job.title}\n\n{job.description}";
        return job.Kind.PaysInRepairs
            ? notice
            : $"{notice}\n\nDifficulty:\n{job.DifficultyName}\n\nPayment:\n{Amount(job.payment, job.amount)}";
    }

    private string Amount(eResource kind, int amount) => $"{amount} {Stats.GetResourceString(kind, amount)}";
}
