/*
 * Builds a panel for each help topic that has a menu, and one text panel that the other topics
 * share, all as pages of one manager. The buttons call back into HelpPanel, and ShowMenu or
 * ShowText then brings a page in.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Help;

internal sealed class HelpLayout
{
    private readonly BetterPanelManager pages;
    private readonly Node infoPanel;
    private readonly Label infoTitle;
    private readonly Label infoText;

    public HelpLayout(HelpPanel help)
    {
        var screen = Area.Screen(help.Node).Modal(shaded: false);
        screen.Backdrop("settings/dashboard");
        pages = screen.Node.Add(new BetterPanelManager());
        var topics = HelpTopic.All(help.World.Content);
        // A topic with an empty menu gets no page of its own, so it can only be shown through
        // ShowText.
        foreach (var (item, topic) in topics.Where(entry => entry.Value.Menu is not []))
        {
            // The extra row is for Back: a menu of four entries is five rows high, plus 90.
            var menu = screen.Panel(480, (topic.Menu.Length + 1) * (ButtonHeight + Gap) + 90);
            // ShowMenu looks the page up by this name, so both must format the item alike.
            pages.Add(menu.Node).Name = $"{item}";
            menu.Top(gap: Padding).Heading(topic.Title);
            foreach (var entry in topic.Menu)
                menu.ButtonColumn((topics[entry].Title, () => help.ChangeScreen(entry)));
            // Back closes help from the top menu and leads to the top menu from any other.
            menu.Bottom()
                .BackButton("Back", item == eHelpItem.Help ? help.CloseHelp : () => help.ChangeScreen(eHelpItem.Help));
        }

        var info = screen.Panel(960, 456);
        infoPanel = pages.Add(info.Node);
        infoTitle = info.Top().Heading();
        info.Top(Padding).Rule();
        info.Bottom().Center(240).BackButton("Back", help.ReturnInfo);
        infoText = info.Inset(Padding, 0).Label();
    }

    public void ShowMenu(eHelpItem menu) => pages.BringIn($"{menu}");

    public void ShowText(string title, string text)
    {
        (infoTitle.Text, infoText.Text) = (title, text);
        pages.BringIn(infoPanel);
    }
}
