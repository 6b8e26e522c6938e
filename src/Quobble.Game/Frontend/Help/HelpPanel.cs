using Quobble.Game.Input;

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
        return string.Join("\n\n", paragraphs.OfType<string>());
    }

    private string HowToFight()
    {
        const string drawToAim = " on the enemy and draw a line towards yourself to aim. Release to shoot.";
        return ControllerProfiles.ControllerType switch
        {
            ControlType.Mobile => $"Tap to move.\n\nTap{drawToAim}",
            ControlType.Controller => HowToFightWithPad(),
            _ when Stats.MouseOnly => $"Click to move.\n\nClick{drawToAim}",
            _ => $"Use WASD or arrow keys to move.\n\nClick{drawToAim}",
        };
    }

    private string HowToFightWithPad() =>
        Stats.StickMode switch
        {
            StickModes.SingleStickLeft =>
                "Use left stick to move.\n\nPress any button to start aiming. Aim with the left stick and release the button to fire.",
            StickModes.SingleStickRight =>
                "Use right stick to move\n\nPress any button to start aiming. Aim with the right stick and release the button to fire.",
            StickModes.SharedCoop =>
                "Use left stick to move.\n\nPull back with the left stick to start aiming. Press the L button to fire.",
            _ => "Use left stick to move.\n\nPull back with the right stick to start aiming. Press any button to fire.",
        };
}
