using Quobble.Engine.Widgets;

namespace Quobble.Game.Frontend.Names;

/// <summary>The four companions' fields: Enter runs on to the next empty one, and Yes waits until all are done.</summary>
internal sealed class CompanionFields(TextField[] partyNameEntries, Button yesButton) : GameComponent
{
    /// <summary>The field that gets the focus at the end of the frame, when the platform's dialog for the last has closed.</summary>
    private TextField? queued;

    public void Clear()
    {
        foreach (var field in partyNameEntries)
            field.Text = "";
        (queued, yesButton.Shown) = (null, false);
    }

    public void FocusFirst() => queued = partyNameEntries[0];

    public void NameCompanions()
    {
        foreach (var (index, field) in partyNameEntries.Index())
            Stats.CreatePlayerAtIndex(NamingScreen.Storable(field.Text), index + 1);
    }

    protected override void OnCreated()
    {
        foreach (var (field, next) in partyNameEntries.Zip(partyNameEntries.Skip(1)))
            field.Committed = () => queued = next.Text == "" ? next : null;
    }

    protected override void OnLateUpdate()
    {
        if (queued is { } next)
        {
            queued = null;
            next.TakeFocus();
        }
        yesButton.Shown = Array.TrueForAll(
            partyNameEntries,
            static field => !field.HasFocus && NameEntry.IsNameValid(field.Text)
        );
    }
}
