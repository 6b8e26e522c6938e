/*
 * Shows the epitaphs in pages of 21, where a stone's place on the page plus index gives its entry.
 * Paging and opening the panel both go through TurnTo, which refills the stones and buttons.
 * Opening a stone brings up the reading popup, and TombBack closes it, on the second press if the
 * entry has its own zombie.
 */
namespace Quobble.Game.Frontend.Graves;

/// <summary>Pages through all the roadside stones; those that have been found can be read again.</summary>
public sealed class TombstonePanel : GameComponent
{
    public const int Columns = 7;
    public const int PageSize = 3 * Columns;

    private TombstonePanelLayout view = null!;
    private Epitaphs epitaphs = null!;

    /// <summary>The first entry of the page.</summary>
    private int index;
    private int epitaphIndex;
    private bool bZombie;

    /// <summary>
    /// The button is enabled only while entries remain beyond this page, which keeps index within
    /// the list.
    /// </summary>
    public void NextPage() => TurnTo(index + PageSize);

    public void PrevPage() => TurnTo(index - PageSize);

    /// <summary>
    /// With index at 21, stone 3 opens entry 24.
    /// </summary>
    public void OpenMessage(int id)
    {
        epitaphIndex = index + id;
        view.Grave.Inscription.Text = epitaphs.GetEpitaph(epitaphIndex);
        view.popup.Active = true;
    }

    /// <summary>A stone with a zombie of its own does not let the player go the first time.</summary>
    public void TombBack()
    {
        if (bZombie || !Epitaphs.HasOwnZombie(epitaphIndex))
        {
            ClosePopup();
            return;
        }
        bZombie = true;
        view.Grave.ShowZombie(epitaphIndex);
        AudioManager.PlaySoundEffect("zombie/rise");
    }

    public void Done() => GameManager.CloseSharedPanel(Node);

    protected override void OnCreated() => (view, epitaphs) = (new TombstonePanelLayout(this), new Epitaphs(Stats));

    /// <summary>
    /// The index survives closing, so the panel opens again on the page it was left at, with fresh
    /// counts.
    /// </summary>
    protected override void OnEnabled()
    {
        view.discoveredText.Text = FormattableString.Invariant($"Discovered: {epitaphs.Discovered}/{epitaphs.Count}");
        TurnTo(index);
        ClosePopup();
    }

    private void TurnTo(int first)
    {
        index = first;
        for (var id = 0; id < PageSize; id++)
        {
            var entry = index + id;
            if (entry < epitaphs.Count)
                view.ShowStone(id, entry, Stats.tombstones[entry]);
            else
                view.HideStone(id);
        }
        view.nextButton.Enabled = index + PageSize < epitaphs.Count;
        view.prevButton.Enabled = index > 0;
        // Has to come last, because the links depend on which buttons were just shown and enabled.
        view.LinkForCursor();
    }

    /// <summary>
    /// Clearing bZombie makes the zombie rise again at the next reading.
    /// </summary>
    private void ClosePopup()
    {
        (view.popup.Active, bZombie) = (false, false);
        view.Grave.HideZombie();
    }
}
