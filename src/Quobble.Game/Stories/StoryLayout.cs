using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Input.Prompts;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Stories;

/// <summary>A page beside a picture. A short page is a card in the middle; a long one runs off the screen and scrolls.</summary>
internal sealed class StoryLayout
{
    private const float PageWidth = 1062;
    private const float PageX = -135;
    private const float TopGarlandHeight = 108;
    private const float BottomGarlandHeight = 75;
    private const float ParagraphGap = 9;
    private const float LineGap = 3;
    private const float WarningWidth = 558;
    private const float WarningHeight = 54;
    private const float ArrowRoom = 45;
    private const float WarningLead = 5;

    private static readonly SoundScript ChoiceSound = new("story/choice");

    private readonly Node page;
    private readonly BorderedTilingSprite card;

    public StoryLayout(Node root)
    {
        var screen = Area.Screen(root);
        screen.Backdrop("stories/backdrop");
        var column = screen.At(PageX, 0, PageWidth, Screen.Height);
        card = column.Frame();
        var inside = column.Group("Page");
        page = inside.Node;
        List = inside.At(PageX + Padding / 2, 0, PageWidth - 2 * Padding, Screen.Height).List("Story");
        ScrollWarning = BuildWarning();
    }

    public ScrollList List { get; }
    public Node ScrollWarning { get; }

    public void BeginPage(string emblem, string text)
    {
        List.Clear();
        var garland = List.Row(TopGarlandHeight);
        garland.Top(Gap);
        garland.Picture("stories/garland-top");
        garland.Picture(emblem);
        foreach (var paragraph in text.Split('\n'))
            AddParagraph(paragraph);
    }

    public void AddChoice(string label, Action chosen, bool affordable)
    {
        var button = List.AddButton(label, chosen).Preferred();
        (button.Sound, button.Enabled) = (ChoiceSound, affordable);
    }

    public void EndPage()
    {
        List.Row(BottomGarlandHeight).Picture("stories/garland-bottom");
        var spare = Screen.Height - List.ContentExtent;
        var top = Snap(MathF.Max(0, spare) / 2);
        page.Y = -top;

        // A page that scrolls has its upper and lower edges out of sight.
        var height = spare < 0 ? Screen.Height + 2 * Padding : List.ContentExtent;
        card.Size = new Vector2(PageWidth, height);
        card.Node.Y = spare < 0 ? 0 : spare / 2 - top;
    }

    /// <summary>A strip across the foot of the list. It is the list's own, so the wheel works over it.</summary>
    private Node BuildWarning()
    {
        var foot = new Area(List.Node, Rect.Around(Vector2.Zero, List.Size)).Bottom(WarningHeight);
        var warning = foot.HiddenGroup("Scroll Warning");
        warning.Node.Z -= WarningLead;
        warning.Fill(Palette.Ink);
        // A button without a handler keeps clicks from the choices that the strip hides.
        warning.Spot("Cover").Add(new Button { Size = warning.Rect.Size });
        warning.Top(Screen.PixelSize, 0).Rule();

        var message = warning.Center(WarningWidth);
        message.Left(ArrowRoom, 0).Picture("stories/scroll-arrow");
        message.Right(ArrowRoom, 0).Picture("stories/scroll-arrow");
        message.Heading().Node.Add(new TapClickScroll());
        return warning.Node;
    }

    private void AddParagraph(string text)
    {
        var lines = TextHeight(text, List.Size.X) / LineHeight;
        List.Row(lines * (LineHeight + LineGap) + ParagraphGap).Paragraph(text).LineGap = LineGap;
    }
}
