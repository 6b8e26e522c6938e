/*
 * Builds the town square's screen: a backdrop, a bottom row of buttons that open the traders'
 * panels, and the dressings in the square. TownPanel calls Dress with a new set on reaching
 * another town. The nodes are kept in a list so that the old ones can be destroyed first.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Town.Garage;
using Quobble.Game.Town.Reading;
using Quobble.Game.Town.Shops;
using Quobble.Game.Town.Training;
using Quobble.Game.Travel.Scenery;
using Quobble.Game.UI;
using YamlDotNet.Serialization.NamingConventions;

namespace Quobble.Game.Town.Square;

internal sealed class TownLayout
{
    private readonly Area screen;
    private readonly List<Node> dressings = [];

    public TownLayout(TownPanel town)
    {
        screen = Area.Screen(town.Node);
        screen.OutdoorBackdrop("square/backdrop").Looping();
        var cells = screen.Bottom().Columns(5);
        cells[0].Button("Buy", town.Open<BuyPanel>).ReturnHere();
        cells[1].Button("Sell", town.Open<SellPanel>).ReturnHere();
        cells[2].Button("Jobs", town.Open<JobsPanel>).ReturnHere();
        cells[3].Button("Talk", town.Open<TalkPanel>).ReturnHere();
        // Shares the fifth cell with Trainer; TownPanel shows this one in a city and the other
        // elsewhere.
        AutoShop = cells[4].Button("Auto Shop", town.Open<AutoShopPanel>).ReturnHere();
        Trainer = cells[4].Button("Trainer", town.Open<CombatTrainerPanel>).ReturnHere();
    }

    public Button AutoShop { get; }
    public Button Trainer { get; }

    /// <summary>
    /// The path comes from the member's name: SaleTable gives square/sale-table, so renaming a
    /// member means renaming its art.
    /// </summary>
    public static string ArtOf(Dressing dressing) =>
        $"square/{HyphenatedNamingConvention.Instance.Apply(dressing.ToString())}";

    public void Dress(IEnumerable<Dressing> shown)
    {
        dressings.ForEach(node => node.Destroy());
        dressings.Clear();
        dressings.AddRange(shown.Select(Place));
    }

    /// <summary>What stands beyond the wall is seen through the air of the hour, as the sky is.</summary>
    private Node Place(Dressing dressing)
    {
        var art = ArtOf(dressing);
        // The member's number goes along with its art, and the enum runs from back to front, so
        // reordering it changes what is passed.
        var sprite = screen.Dressing(art, (int)dressing);
        if (dressing is Dressing.City or Dressing.Forest)
            sprite.Node.Add(new HourBackdrop(sprite, art));
        return sprite.Node;
    }
}
