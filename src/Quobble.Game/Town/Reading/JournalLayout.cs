/*
 * Lays the journal open, with a list of contents on the left and one page on the right. The
 * constructor makes a button for each entry of the table, and a press goes through Journal.Button
 * back to Show. Show then refills the same title, text and picture.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Reading;

internal sealed class JournalLayout
{
    private readonly Label title;
    private readonly Label text;
    private readonly Sprite picture;

    public JournalLayout(Journal journal)
    {
        var screen = Area.Screen(journal.Node);
        screen.Backdrop("town/journal");
        var contents = screen.At(-309, 0, 324, 564);
        contents.Top(2 * LineHeight, Padding).Text("Notes for whoever\nfinds this", Anchors.Center, Palette.Deep);
        // Each pass has its own id, so each button keeps the index of its own entry.
        foreach (var (id, entry) in journal.resourcesPage.Index())
            contents.Top(ButtonHeight).Button(entry.buttonTitle, () => journal.Button(id));
        contents.Bottom().BackButton("Back", journal.Back);

        var page = screen.At(333, 0, 540, 600);
        var head = page.Top(2 * LineHeight, 0);
        picture = head.Right(StockListLayout.IconWidth).Picture("town/goods");
        title = head.Text("", Anchors.Left, Palette.Red);
        text = page.Text("", Anchors.TopLeft, Palette.Deep);
    }

    public void Show(JournalPage page)
    {
        (title.Text, text.Text) = (page.buttonTitle, page.text);
        picture.Play(page.picture);
    }
}
