using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;

namespace Quobble.Game.UI;

/// <summary>
/// Shows one of its panels at a time and keeps the tabs in step. A panel without a tab hides the tab bar, and while
/// that is hidden every button wired here means "back".
/// </summary>
public sealed class BetterPanelManager : Component
{
    private readonly List<TobrenPanel> entries = [];

    public IReadOnlyList<TobrenPanel> panels => entries;

    /// <summary>The parent of the tabs, if there are any.</summary>
    public Node? tabs { get; set; }

    /// <summary>Shown at the start unless another was brought in before. By default the first panel.</summary>
    public Node? InitialPanel { get; set; }

    /// <summary>The panel that is showing, or will be by the end of the frame.</summary>
    public Node? activePanel { get; set; }

    /// <summary>Where "back" leads: the last panel with a tab.</summary>
    public Node? lastPanel { get; set; }

    /// <summary>After the screens that bring panels in, and before the pad cursor looks at the result.</summary>
    public override int UpdateOrder => UpdateOrders.Widgets - 10;

    /// <summary>Hides the panel and wires its controls, replacing their handlers. Its index is the order of adding.</summary>
    public Node Add(Node panel, Toggle? tab = null, Button? button = null, params Button[] optionalButtons)
    {
        var index = entries.Count;
        entries.Add(new TobrenPanel(panel, button, tab, optionalButtons));
        panel.Active = false;
        tab?.Clicked = () => BringIn(index);
        button?.Clicked = () => ButtonCheckDirection(index);
        foreach (var other in optionalButtons)
            other.Clicked = () => ButtonCheckDirection(index);
        return panel;
    }

    public void BringIn(int index) => BringIn(entries.ElementAtOrDefault(index)?.panel);

    public void BringIn(string name) => BringIn(entries.FindLast(entry => entry.panel.Name == name)?.panel);

    /// <summary>Hides the other panels at once; this one shows at the end of the frame.</summary>
    public void BringIn(Node? panel)
    {
        SetLastPanel();
        foreach (var entry in entries)
        {
            entry.tab?.IsOn = entry.panel == panel;
            if (entry.panel != panel)
            {
                entry.panel.Active = false;
                continue;
            }
            SetTabs(entry is { tab: not null, optionalButtons: [] });
            activePanel = panel;
        }
    }

    public void ButtonCheckDirection(int index)
    {
        if (tabs is { Active: false })
            ReEnableTabs();
        else
            BringIn(index);
    }

    /// <summary>Goes back to the last panel with a tab.</summary>
    public void ReEnableTabs()
    {
        BringIn(lastPanel);
        if (HasTab(activePanel))
            SetTabs(true);
    }

    public void BackToMainMenu() => BringIn("3_TitlePanel");

    public void SetLastPanel()
    {
        if (HasTab(activePanel))
            lastPanel = activePanel;
    }

    public void SetTabs(bool bOn) => tabs?.Active = bOn;

    public void DismissAll()
    {
        foreach (var entry in entries)
        {
            entry.panel.Active = false;
            entry.tab?.IsOn = false;
        }
    }

    protected override void OnEnabled()
    {
        if (activePanel is not null)
            BringIn(activePanel);
    }

    protected override void OnStarted()
    {
        BringIn(activePanel ?? InitialPanel ?? entries.FirstOrDefault()?.panel);
        OnLateUpdate();
    }

    // A panel may bring in another the moment it is shown.
    protected override void OnLateUpdate()
    {
        for (var tries = entries.Count; tries > 0 && activePanel is { Active: false }; tries--)
            activePanel.Active = true;
    }

    private bool HasTab(Node? panel) => entries.Find(entry => entry.panel == panel)?.tab is not null;
}
