using Quobble.Game.Core;

namespace Quobble.Game.Town.Garage;

/// <summary>The car tab: the car, its ratings, and what can be done to it by the roadside.</summary>
public sealed class CarPanel : StopPanel
{
    private CarLayout view = null!;

    public void ViewMap() => panelManager.BringIn(GPS.Scene.Stops.mapPanel);

    protected override void OnCreated() => view = new CarLayout(this);

    protected override void OnEnabled()
    {
        view.Map.Shown = !Stats.Endless;
        view.Speed.Value = CarTypeInfo.Speed / CarType.BestRating;
        view.Durability.Value = CarTypeInfo.Durability / CarType.BestRating;
        view.Reliability.Value = CarTypeInfo.Relability / CarType.BestRating;
    }
}
