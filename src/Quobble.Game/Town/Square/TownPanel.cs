using Microsoft.Extensions.Logging;

namespace Quobble.Game.Town.Square;

/// <summary>The town tab: the square, which keeps its look for the whole stay, and the way to each trader.</summary>
public sealed class TownPanel : StopPanel
{
    private TownLayout view = null!;
    private int? currentTown;

    public IReadOnlySet<Dressing> storedDisplay { get; private set; } = new HashSet<Dressing>();

    protected override void OnCreated() => view = new TownLayout(this);

    protected override void OnEnabled()
    {
        if (!GameManager.AtCity)
        {
            Log.LogError("This should not be on");
            return;
        }
        var city = GPS.IsCity();
        (view.AutoShop.Shown, view.Trainer.Shown) = (city, !city);
        if (currentTown == GPS.LandmarkCount())
            return;
        currentTown = GPS.LandmarkCount();
        storedDisplay = TownSquare.CalculateNewTownDisplay(Random, city, Stats.distance);
        view.Dress(storedDisplay);
    }
}
