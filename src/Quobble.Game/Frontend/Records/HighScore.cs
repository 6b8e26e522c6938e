/*
 * Passes the buttons of the high-score screen on to the pages, and opens and closes its two menus.
 * A choice closes its menu and asks for a page; when the pages raise Changed, the layout draws the
 * new view.
 */
using Quobble.Game.Platform.Scores;

namespace Quobble.Game.Frontend.Records;

/// <summary>The high-score screen. What it shows is decided by the <see cref="HighScorePages"/> on its node.</summary>
public sealed class HighScore(HighScorePages pages) : GameComponent
{
    private HighScoreLayout view = null!;

    public void Back() => GameManager.CloseHighScores();

    public void ModeToggle() => view.modeSelect.Active = true;

    public void CloseMode() => view.modeSelect.Active = false;

    public void CloseOnline() => view.onlineSelect.Active = false;

    /// <summary>
    /// The menu opens from the callback, so the pages decide when it appears.
    /// </summary>
    public void GetOnlineScores() => pages.GetOnlineScores(() => view.onlineSelect.Active = true);

    public void Campaign(int difficulty)
    {
        CloseMode();
        pages.ShowCampaign(difficulty);
    }

    public void Endless()
    {
        CloseMode();
        pages.ShowEndless();
    }

    public void Location(HighScoreLocation location)
    {
        CloseOnline();
        pages.ShowLocation(location);
    }

    protected override void OnCreated()
    {
        view = new HighScoreLayout(this, pages);
        pages.Changed += view.Show;
    }

    protected override void OnEnabled()
    {
        // Changed only reports later changes, so the view that is already there is drawn here.
        view.ShowOnlineButton(pages.OnlineButtonLabel);
        view.Show(pages.View);
    }
}
