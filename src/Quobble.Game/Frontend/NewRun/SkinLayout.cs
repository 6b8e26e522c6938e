/*
 * Builds the wardrobe window and draws the looks in it: ten small figures to click, and a large
 * one with its title and a note. A click goes to the panel's Character, and the panel answers
 * through ShowSmall, Highlight and ShowLarge. Which look is unlocked is decided there and only
 * passed in here.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.NewRun;

internal sealed class SkinLayout
{
    /// <summary>
    /// The one animation that the large figure plays for a locked look, whichever it is.
    /// </summary>
    private const string Locked = "Locked";

    private readonly string advice;
    private readonly RadioGroup buttons;
    private readonly List<Sprite> littleSprites = [];
    private readonly Sprite characterSprite;
    private readonly Label titleText;
    private readonly Label note;
    private readonly Button okayButton;

    public SkinLayout(SkinPanel panel)
    {
        advice = NewRunTexts.Of(panel.World.Content).SkinAdvice;
        var window = SetupLayout.Window(panel.Node, "Who is driving?", 1020, 540);
        var footer = window.Bottom(gap: Padding);
        var mirror = window.Left(312, Padding);
        mirror.Picture("setup/wardrobe");
        characterSprite = mirror.Picture("setup/skins-large");

        // Five by two cells match the ten rows of SkinPanel.Looks.
        var cells = window.Top(246, Padding).Grid(5, 2);
        // The spread runs SkinButton cell by cell, which also fills littleSprites, so a button and
        // its figure share one index.
        buttons = new RadioGroup([.. cells.Select(SkinButton)], panel.Character);
        titleText = window.Top().Heading();
        note = window.Message();
        okayButton = footer.Right(SetupLayout.ButtonWidth).Button("Okay", panel.LoadNext);
        var back = footer.Left(SetupLayout.ButtonWidth).BackButton("Back", panel.Back);
        // The footer's gap is wider than its way up to the last row of looks, which a push would otherwise take.
        CursorLinks.Row(back, okayButton);
    }

    public void ShowSmall(int button, eSkin skin, bool unlocked)
    {
        // The locked pictures come after the last look, one for each button: a locked button 4
        // plays MAX + 4.
        littleSprites[button].Play(unlocked ? (int)skin : (int)eSkin.MAX + button);
    }

    /// <summary>Only the chosen figure walks.</summary>
    public void Highlight(int button)
    {
        // Call this after ShowSmall, which sets a figure playing; the loop below puts the others
        // back to rest.
        buttons.Selected = button;
        foreach (var figure in littleSprites.Where(figure => figure != littleSprites[button]))
            figure.Frame = 0;
    }

    /// <summary>The walking figure turns round while its animation runs backwards.</summary>
    public void TurnFigures()
    {
        foreach (var figure in littleSprites)
            figure.Node.Mirrored = figure.IsGoingBack;
    }

    /// <param name="hint">How to unlock the look, or null if it is unlocked.</param>
    public void ShowLarge(eSkin skin, string title, string? hint)
    {
        if (hint is null)
            characterSprite.Play((int)skin);
        else
            characterSprite.Play(Locked);
        titleText.Text = title;
        (note.Text, note.Color) = hint is null ? (advice, Palette.Grey) : (hint, Palette.Rose);
        // Okay is there only for an unlocked look, which the panel has stored by then.
        okayButton.Shown = hint is null;
    }

    /// <summary>
    /// The index counts from 0 and the name from 1, so cell 0 is "Skin 1".
    /// </summary>
    private Toggle SkinButton(Area cell, int index)
    {
        var button = cell.Toggle("").Named($"Skin {index + 1}");
        littleSprites.Add(cell.Picture("setup/skins-small"));
        return button;
    }
}
