/*
 * Shows one help topic at a time, as a menu of topics or as a text put together for the current
 * run. ChangeScreen looks the topic up, picks the form and remembers the last menu, to which
 * ReturnInfo goes back. It needs the view, so OnCreated builds that before opening the first page.
 * For texts, TextOf chooses the paragraphs and has HowToFight describe the controls that are in
 * use.
 */
using Quobble.Game.Input;
using Quobble.Game.Input.Prompts;

namespace Quobble.Game.Frontend.Help;

/// <summary>The pause menu's help. It opens again on whatever page it was closed at.</summary>
public sealed class HelpPanel : GameComponent
{
    private HelpLayout view = null!;
    private eHelpItem previousScreen = eHelpItem.Help;

    public void ChangeScreen(eHelpItem item)
    {
        var topic = HelpTopic.All(Content)[item];
        if (topic.Menu is [])
        {
            view.ShowText(topic.Title, TextOf(item, topic));
            return;
        }
        // Reached for menus alone, since texts return above: after Health and then Driver,
        // ReturnInfo shows Health again.
        previousScreen = item;
        view.ShowMenu(item);
    }

    public void ReturnInfo() => ChangeScreen(previousScreen);

    public void CloseHelp() => (GameManager.helpMenu.Active, GameManager.pauseMenu.Active) = (false, true);

    protected override void OnCreated()
    {
        view = new HelpLayout(this);
        ChangeScreen(eHelpItem.Help);
    }

    private string TextOf(eHelpItem item, HelpTopic topic)
    {
        string?[] paragraphs =
        [
            item == eHelpItem.Combat ? HowToFight() : null,
            (Stats.Endless ? topic.EndlessText : null) ?? topic.Text,
            Platform.HasCloudSaves() ? topic.CloudText : null,
        ];
        // OfType drops the nulls, so a paragraph that does not apply leaves no blank gap.
        return string.Join("\n\n", paragraphs.OfType<string>());
    }

    private string HowToFight()
    {
        const string drawToAim = " on the enemy and draw a line towards yourself to aim. Release to shoot.";
        return ControllerProfiles.ControllerType switch
        {
            ControlType.Mobile => $"Tap to move.\n\nTap{drawToAim}",
            ControlType.Controller => StickInstructions.HowToFight(Stats.StickMode),
            _ when Stats.MouseOnly => $"Click to move.\n\nClick{drawToAim}",
            _ => $"Use WASD or arrow keys to move.\n\nClick{drawToAim}",
        };
    }
}
