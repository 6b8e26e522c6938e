/*
 * Decides what the loadout screen shows and hands the chosen loadout to the run. OnEnabled greys
 * the locked entries and picks the first; each later pick updates currentIndex and, if unlocked,
 * the item list that DescribeItem reads. Okay applies the loadout at currentIndex, saves, and
 * moves on to the modifiers.
 */
using Quobble.Game.Frontend.Title;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Endless;

/// <summary>The first step of an endless run: the choice of what to pack, which skulls widen.</summary>
public sealed class LoadoutPanel(TitleScreens screens) : GameComponent
{
    private LoadoutLayout view = null!;
    /// <summary>
    /// Belongs to the last unlocked loadout picked; a locked pick leaves it as it was, with its
    /// rows hidden.
    /// </summary>
    private List<LoadoutItem> items = [];
    private int currentIndex;

    public IReadOnlyList<Loadout> loadouts => Loadout.All(Content);

    public void PickLoadout(int i)
    {
        // Set even for a locked loadout, so Okay relies on its button being hidden then.
        currentIndex = i;
        var loadout = loadouts[i];
        view.Select(i, loadout.title);
        if (SkullsMissing(loadout) is > 0 and var missing)
        {
            view.ShowLocked($"Earn {Counted.Of(missing, "more skull")} to unlock this loadout.");
            return;
        }
        items =
        [
            .. loadout.Parts(Stats).Select(part => new LoadoutItem("Car Upgrade", part.name, part.description)),
            .. loadout
                .Techniques(Stats)
                .Select(tech => new LoadoutItem("Combat Training", tech.name, tech.description)),
        ];
        view.ShowUnlocked(loadout, items);
    }

    public void DescribeItem(int index) => Popup(items[index].Name, items[index].Description);

    public void Popup(string name, string desc)
    {
        (view.itemPopup.title.Text, view.itemPopup.desc.Text) = (name, desc);
        view.itemPopup.Node.Active = true;
    }

    /// <summary>Its button is hidden while a locked loadout is shown.</summary>
    public void Okay()
    {
        loadouts[currentIndex].GiveTo(Stats);
        Stats.Save(true, true);
        screens.BringIn(screens.EndlessModifiers);
    }

    public void Back() => screens.BringIn(screens.Slots);

    public void Skull() => GameManager.skullPanel.Active = true;

    protected override void OnCreated() => view = new LoadoutLayout(this);

    protected override void OnEnabled()
    {
        foreach (var (i, loadout) in loadouts.Index())
            view.Offer(i, isLocked: SkullsMissing(loadout) > 0);
        // Starts from a known pick, so that the view, currentIndex and items agree.
        PickLoadout(0);
    }

    /// <summary>
    /// Zero or less means unlocked: 15 required with 12 earned gives 3, and with 20 earned gives
    /// -5.
    /// </summary>
    private int SkullsMissing(Loadout loadout) => loadout.requiredBounties - SkullInfo.GetSkullCount();
}
