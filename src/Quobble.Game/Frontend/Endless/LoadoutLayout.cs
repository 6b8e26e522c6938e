/*
 * Builds the loadout screen once and then switches it between two states that share the same
 * space. The constructor lays out the list of loadouts, a locked group and an unlocked group, and
 * wires the buttons to LoadoutPanel. The panel answers by calling Select and then either
 * ShowLocked or ShowUnlocked, which turn one group off and the other on. Areas are taken from the
 * window in call order, so moving a call moves the controls.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Frontend.NewRun;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Endless;

internal sealed class LoadoutLayout
{
    /// <summary>
    /// Rows built once for items; ShowUnlocked blanks those it has no item for.
    /// </summary>
    private const int ListedItems = 2;

    /// <summary>
    /// The order ties captions, icons and amounts together: AddSupply indexes this table and
    /// ShowUnlocked zips it with nums. Its nine entries fill the 3 by 3 grid, so a tenth would need
    /// a larger one.
    /// </summary>
    private static readonly (eResource Icon, string Caption, Func<Loadout, int> Amount)[] Supplies =
    [
        (eResource.Fuel, "Fuel", loadout => loadout.Fuel),
        (eResource.Scrap, "Scrap", loadout => loadout.Scrap),
        (eResource.Food, "Food", loadout => loadout.Food),
        (eResource.Medkit, "Medkits", loadout => loadout.Medkits),
        (eResource.Ammo, "Ammo", loadout => loadout.Ammo),
        (eResource.Tire, "Tires", loadout => loadout.Tires),
        (eResource.Battery, "Batteries", loadout => loadout.Batteries),
        (eResource.Muffler, "Mufflers", loadout => loadout.Mufflers),
        (eResource.Money, "Money", loadout => loadout.Money),
    ];

    private readonly RadioGroup buttons;
    private readonly Label titleText;
    private readonly Node unlocked;
    private readonly Node locked;
    private readonly Label lockText;
    private readonly Label noUpgrades;
    private readonly Label[] nums;
    private readonly List<(Label Kind, Button Name)> itemRows = [];

    public LoadoutLayout(LoadoutPanel panel)
    {
        var window = SetupLayout.Window(panel.Node, "What did you pack?", 1332, 564);
        var footer = window.Bottom(gap: Padding);
        // Rounds the rows up, so that 11 loadouts get 6 rows; Zip ignores the spare cell.
        var cells = window.Left(546, Padding).Grid(2, (panel.loadouts.Count + 1) / 2);
        buttons = new RadioGroup(
            [.. panel.loadouts.Zip(cells, (loadout, cell) => cell.Toggle(loadout.title))],
            panel.PickLoadout
        );
        buttons.Options[0].Preferred();
        footer.Left(SetupLayout.ButtonWidth).BackButton("Back", panel.Back);
        var skulls = footer.Left(SetupLayout.ButtonWidth).Button("Skulls", panel.Skull).ReturnHere();
        window.Left(Screen.PixelSize, Padding).Fill(Palette.Stone);
        titleText = window.Top(gap: 2 * Gap).Heading();

        var shut = window.Group("Locked");
        locked = shut.Node;
        lockText = shut.Bottom(3 * LineHeight).Message();
        shut.Picture("endless/locked-trunk");

        var open = window.Group("Unlocked");
        unlocked = open.Node;
        nums = [.. open.Top(222, Padding).Grid(3, 3).Select(AddSupply)];
        noUpgrades = open.Text("No Upgrades", Anchors.Center, Palette.Grey);
        for (var index = 0; index < ListedItems; index++)
            AddItemRow(open.Top(ButtonHeight), panel, index);
        // Placed in the footer's space but owned by the unlocked node, so it vanishes with that
        // group and a locked loadout can't be accepted.
        var okay = new Area(unlocked, footer.Rect).Right(SetupLayout.ButtonWidth).Button("Okay", panel.Okay);
        // The footer's gap is wider than its way up to the last loadout, which a push would otherwise take.
        CursorLinks.Row(skulls, okay);

        itemPopup = ItemPopup.Build(panel.Node);
    }

    public ItemPopup itemPopup { get; }

    public void Offer(int index, bool isLocked) => buttons.Options[index].LabelColor = isLocked ? Palette.Grey : null;

    public void Select(int index, string title) => (buttons.Selected, titleText.Text) = (index, title);

    public void ShowLocked(string message) => (unlocked.Active, locked.Active, lockText.Text) = (false, true, message);

    public void ShowUnlocked(Loadout loadout, IReadOnlyList<LoadoutItem> items)
    {
        (locked.Active, unlocked.Active) = (false, true);
        foreach (var (label, supply) in nums.Zip(Supplies))
            label.Text = $"{supply.Amount(loadout)}";
        // The notice shares the group with the item rows, so it shows only when the list is empty.
        noUpgrades.Hidden = items.Count > 0;
        foreach (var (index, (kind, name)) in itemRows.Index())
        {
            var item = items.ElementAtOrDefault(index);
            (name.Shown, name.Text) = (item != null, item?.Name ?? "");
            // A heading is not repeated: two car upgrades show "Car Upgrade" once, while an
            // upgrade followed by a technique shows both headings.
            kind.Text = item == null || (index > 0 && item.Kind == items[0].Kind) ? "" : item.Kind;
        }
    }

    private static Label AddSupply(Area cell, int index)
    {
        // The picture is chosen by the enum member's name, so renaming an eResource member would
        // break the match.
        cell.Left(48, 2 * Gap).Picture("town/goods").Play($"{Supplies[index].Icon}");
        var lines = cell.Center(height: 2 * LineHeight).Rows(2, gap: 0);
        lines[0].Caption(Supplies[index].Caption);
        return lines[1].Label();
    }

    /// <summary>
    /// The lambda captures this method's own index. Written inside the constructor's for loop, it
    /// would share the loop variable and ask for item 2 from both rows.
    /// </summary>
    private void AddItemRow(Area row, LoadoutPanel panel, int index) =>
        itemRows.Add((row.Left(288).Caption(), row.Button("", () => panel.DescribeItem(index))));
}
