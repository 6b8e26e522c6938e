/*
 * Shows the journal one page at a time, starting with the first, where a button's id is its page's
 * index in the table, which therefore needs at least one entry.
 */
namespace Quobble.Game.Town.Reading;

/// <summary>Somebody's notes on each kind of supplies.</summary>
public sealed class Journal : StopPanel
{
    private JournalLayout view = null!;

    public IReadOnlyList<JournalPage> resourcesPage => Content.Table<JournalPage[]>("text/journal.yaml");

    public void Button(int id)
    {
        view.Show(resourcesPage[id]);
        AudioManager.PlaySoundEffect("ui/page");
    }

    protected override void OnCreated()
    {
        view = new JournalLayout(this);
        view.Show(resourcesPage[0]);
    }
}
