/*
 * Adapts the shared naming screen to the tutorial, where editing starts from the existing name and
 * leaving the field keeps what was typed. Enter stores the name and, if the row had been empty,
 * opens the next one.
 */
using Quobble.Game.Frontend.Title;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Names;

/// <summary>The tutorial's naming. A name is edited in place, and Enter runs on down through empty ones.</summary>
public sealed class Naming(TitleScreens screens) : NamingScreen("text/names/tutorial.txt")
{
    private bool wasPreviouslyFilled;

    public override void startEditingNameByIndex(int index)
    {
        // Both reads must come before the base call, which blanks the row.
        View.MovingField.Text = View.NameAt(index);
        wasPreviouslyFilled = View.NameAt(index) != "";
        base.startEditingNameByIndex(index);
    }

    public override void AbandonEdit() => StoreEdit();

    internal override NamingLayout Lay() => NamingLayout.InStory(this, NewRunTexts.Of(Content).Interludes["names"]);

    protected override string Introduce(string leaderName) => FullStop.After($"Pleased to meet you, {leaderName}");

    protected override void DoneEditingName()
    {
        StoreEdit();
        // The next row opens even if it is filled, but Enter there ends the run. The last
        // companion has no next row.
        if (!wasPreviouslyFilled && currentlyEditingIndex < LastCompanion)
            startEditingNameByIndex(currentlyEditingIndex + 1);
    }

    protected override void Proceed() => screens.BringIn(screens.TutorialFlight);
}
