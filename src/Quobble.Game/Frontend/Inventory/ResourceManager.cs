/*
 * Holds the hours to spend and the bars they are spent on. No running total is stored: HoursLeft
 * is worked out from the bars on each read, so it cannot drift from them. Button presses arrive at
 * Add and Subtract, which change a bar and then redraw the view.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Frontend.Inventory;

/// <summary>The loadout screen: a budget of hours, all of which must be spent on supplies before the car leaves.</summary>
public sealed class ResourceManager : GameComponent
{
    private LoadoutTable table = null!;
    private InventoryLayout view = null!;

    public IReadOnlyList<ResourceBar> Bars { get; private set; } = [];
    public int TotalHours { get; private set; }
    public int CurrentHours => Bars.Sum(bar => bar.number);
    public int HoursLeft => TotalHours - CurrentHours;

    public void Add(ResourceBar bar)
    {
        bar.Add();
        view.Show(bar);
    }

    public void Subtract(ResourceBar bar)
    {
        bar.Subtract();
        view.Show(bar);
    }

    public int AmountOf(eResource resource) =>
        Bars.Where(bar => bar.Supply.Resource == resource).Sum(bar => bar.Amount);

    protected override void OnCreated()
    {
        table = LoadoutTable.Of(Content);
        // With three entries in Hours, two steps above Easy reads the last, and anything harder
        // reads it too. An empty table makes Math.Clamp throw.
        TotalHours = table.Hours[Math.Clamp(Stats.Difficulty - Difficulties.Easy, 0, table.Hours.Length - 1)];
        // The bars must exist before the layout, whose constructor makes a row for each.
        Bars = [.. table.Supplies.Select(supply => new ResourceBar(supply, this))];
        view = new InventoryLayout(this, Node.Add(new InvOkay(this)), table);
        if (Stats.TutorialState == TutorialStates.Skipped)
            AudioManager.PlayMusic(Tracks.Packing);
    }
}
