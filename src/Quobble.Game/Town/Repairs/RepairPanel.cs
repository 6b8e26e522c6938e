using Quobble.Engine.Scenes;
using Quobble.Game.Core;

namespace Quobble.Game.Town.Repairs;

/// <summary>Mending the car with scrap. The scrap is spent first, and there is no way out until the game is over.</summary>
public sealed class RepairPanel : StopPanel
{
    private RepairLayout view = null!;
    private int numWrenches;

    private bool HasToolchest => Stats.IsFitted(CarParts.Toolchest);
    private int RepairAmount => RepairScore.BaseRepair(numWrenches, HasToolchest);

    public void StartRepair(int scrap)
    {
        Stats.GiveResource(eResource.Scrap, -scrap, true);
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

    private IEnumerator<Wait> Repair()
    {
        var (score, board) = (new RepairScore(numWrenches, HasToolchest), view.Game.View);
        board.Health.StartCarBlink(RepairAmount);
        yield return Wait.For(view.Game.Play(numWrenches, score));

        board.Result.Text = $"You repaired for {score.Repaired}{(score.Bonus > 0 ? $"+{score.Bonus}" : "")}";
        Stats.CarHealth += score.Repaired + score.Bonus;
        // Saved as it lands, since the scrap it cost is saved already; the hour follows with Done.
        Stats.Save(true, true);
        AudioManager.PlaySoundEffect(score.Repaired + score.Bonus > 0 ? "repair/good" : "repair/bad");
        board.Health.StopCarBlink();
        board.Health.UpdateHealthDisplay();
        board.Done.Shown = true;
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
