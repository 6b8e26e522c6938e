using Quobble.Game.Core;
using Quobble.Game.Frontend.Title;

namespace Quobble.Game.Frontend.NewRun;

/// <summary>The last screen of set-up. Browsing to a car that is not locked makes it the run's.</summary>
public sealed class CarPickPanel(TitleScreens screens) : GameComponent
{
    private const int CarCount = (int)eCar.MAX;

    private CarPickLayout view = null!;
    private int carIndex;

    public void NextCar() => Browse(1);

    public void PrevCar() => Browse(-1);

    public void Help() => screens.BringIn(screens.CarHelp);

    /// <summary>An endless run has begun by now, with its modifiers applied, so there is no way back.</summary>
    public void Back() =>
        screens.BringIn(Stats.TutorialState == TutorialStates.Skipped ? screens.Names : screens.TutorialFlight);

    public void LoadNext()
    {
        if (Stats.Endless)
            GameManager.Transition(SceneNames.Road);
        else if (Stats.TutorialState == TutorialStates.Skipped)
            GameManager.Transition(SceneNames.Inventory);
        else
        {
            WalkToTheCar();
            return;
        }
        Stats.Save(true, true);
    }

    /// <summary>The names and the car are written with the tutorial's second fight, which a restart goes back to.</summary>
    private void WalkToTheCar()
    {
        Stats.TutorialState = TutorialStates.WalkToCar;
        Stats.CurrentCombatTemplate = Stats.CombatTemplate.TutorialTravelTemplate();
        GameManager.Transition(SceneNames.CombatLoadTest);
        Stats.SaveTutorialStep();
    }

    protected override void OnCreated() => view = new CarPickLayout(this);

    protected override void OnEnabled()
    {
        if (SkullInfo.bAllEarned)
            CarTypeInfo.UnlockCar(eCar.Gorsedge);
        view.BackButton.Shown = !Stats.Endless;
        UpdateScreen();
    }

    private void Browse(int step)
    {
        carIndex = (carIndex + step + CarCount) % CarCount;
        UpdateScreen();
    }

    private void UpdateScreen()
    {
        var car = (eCar)carIndex;
        var available = car == eCar.StationWagon || Stats.carUnlocks[carIndex] || GameManager.AllUnlocked;
        if (available)
            Stats.carType = car;
        view.Show(car, CarTypeInfo.Of(car), available);
    }
}
