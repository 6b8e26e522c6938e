using Quobble.Engine.Scenes;
using Quobble.Game.Core;

namespace Quobble.Game.Town.Repairs;

/// <summary>
/// Mending the car with scrap. The scrap is spent first, and there is no way out until the game is over. The disk
/// learns of the scrap only with the repair it bought and the hour the repair owes, all in one write as the last wrench
/// stops, so that a restart finds either the scrap unspent or the car mended and its hour to come; never one alone.
/// </summary>
public sealed class RepairPanel : StopPanel
{
    private RepairLayout view = null!;
    private int numWrenches;
    private bool isPlaying;

    private bool HasToolchest => Stats.IsFitted(CarParts.Toolchest);
    private int RepairAmount => RepairScore.BaseRepair(numWrenches, HasToolchest);

    public void StartRepair(int scrap)
    {
        isPlaying = true;
        SaveSystem.HoldRun();
        Stats.GiveResource(eResource.Scrap, -scrap, false);
        numWrenches = scrap;
        view.ShowGame(true);
        StartRoutine(Repair());
    }

    public void DoneGame()
    {
        GameManager.TimePopup(1, eTimeChange.Trade);
        UpdateStatus();
    }

    protected override void OnCreated() => view = new RepairLayout(this);

    protected override void OnEnabled() => UpdateStatus();

    /// <summary>A game left for the title before its wrenches have stopped takes its scrap with it, as a restart would.</summary>
    protected override void OnDestroyed()
    {
        if (isPlaying)
            SaveSystem.DropHeldRun();
    }

    private IEnumerator<Wait> Repair()
    {
        var (score, board) = (new RepairScore(numWrenches, HasToolchest), view.Game.View);
        board.Health.StartCarBlink(RepairAmount);
        yield return Wait.For(view.Game.Play(numWrenches, score, Settle));

        board.Result.Text = $"You repaired for {score.Repaired}{(score.Bonus > 0 ? $"+{score.Bonus}" : "")}";
        AudioManager.PlaySoundEffect(score.Repaired + score.Bonus > 0 ? "repair/good" : "repair/bad");
        board.Health.StopCarBlink();
        board.Health.UpdateHealthDisplay();
        board.Done.Shown = true;
    }

    /// <summary>The wrenches have stopped where they will be marked: what they mend is settled before it is shown.</summary>
    private void Settle(IEnumerable<float> distances)
    {
        var tally = RepairScore.Of(numWrenches, HasToolchest, distances);
        isPlaying = false;
        SaveSystem.KeepHeldRun();
        Stats.CarHealth += tally.Repaired + tally.Bonus;
        (Stats.OwedHours, Stats.OwedHourKind) = (1, eTimeChange.Trade);
        Stats.Save(true, true);
    }

    private void UpdateStatus()
    {
        view.ShowGame(false);
        var obstacle =
            Stats.carHealth >= RunRecord.FullCarHealth ? "Car Fully Repaired"
            : Stats.scrap <= 0 ? "No Scrap"
            : "";
        view.Obstacle.Text = obstacle;
        view.Scrap.Text = $"You have {Stats.scrap} scrap.";
        foreach (var (scrap, button) in view.Choices)
            button.Enabled = obstacle == "" && Stats.scrap >= scrap;
        if (obstacle == "")
            view.Health.StartCarBlink(RepairAmount);
        else
            view.Health.StopCarBlink();
        view.Health.UpdateHealthDisplay();
    }
}
