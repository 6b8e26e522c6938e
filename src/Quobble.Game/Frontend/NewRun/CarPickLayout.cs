/*
 * Builds the widgets of the car choice and shows one car at a time in them. The constructor lays
 * out the picture, the arrows and the sheet once, and wires the buttons to the panel's methods.
 * After that the panel calls Show for the car it has come to, and Show hides or reveals parts by
 * the availability it is handed.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.NewRun;

internal sealed class CarPickLayout
{
    /// <summary>The first car is never locked, so the sheet has one locked picture fewer than it has cars.</summary>
    private const int LockedOffset = (int)eCar.MAX - 1;

    private readonly Sprite carSprite;
    private readonly Label titleText;
    private readonly Label bonusText;
    private readonly Label lockedText;
    private readonly ProgressBar speedBar;
    private readonly ProgressBar durabilityBar;
    private readonly ProgressBar reliabilityBar;
    private readonly Node statsObj;
    private readonly Button okayButton;
    private readonly Button helpButton;

    public CarPickLayout(CarPickPanel panel)
    {
        var screen = Area.Screen(panel.Node);
        screen.Backdrop(SetupLayout.Garage);
        screen.Top(66).Center(540).Panel().Heading("Pick something that runs");
        carSprite = screen.At(0, 54, 0, 0).Picture("setup/cars");
        screen.At(-420, 30, 72, 120).IconButton("Previous", "ui/arrow-left", panel.PrevCar);
        screen.At(420, 30, 72, 120).IconButton("Next", "ui/arrow-right", panel.NextCar);

        var sheet = screen.Bottom(276).Center(912).Panel();
        var footer = sheet.Bottom().Columns(3);
        BackButton = footer[0].BackButton("Back", panel.Back);
        helpButton = footer[1].Button("Help", panel.Help).ReturnHere();
        okayButton = footer[2].Button("Okay", panel.LoadNext).Preferred();
        titleText = sheet.Top().Heading();
        lockedText = sheet.Text("", Anchors.Center, Palette.Rose);

        var ratings = sheet.Group("Ratings");
        statsObj = ratings.Node;
        bonusText = ratings.Top(gap: 12).Message();
        speedBar = Rating(ratings, "Speed", Palette.Amber);
        durabilityBar = Rating(ratings, "Durability", Palette.Teal);
        reliabilityBar = Rating(ratings, "Reliability", Palette.Leaf);
    }

    /// <summary>
    /// Exposed because the panel decides on it and not Show: it is hidden on an endless run,
    /// whichever car is in view.
    /// </summary>
    public Button BackButton { get; }

    public void Show(eCar car, CarType ratings, bool available)
    {
        var pitch = NewRunTexts.Of(carSprite.World.Content).Cars[car];
        // Open cars play by their own number. A locked car 1 plays 1 + MAX - 1 = MAX, the first
        // picture after the open ones.
        carSprite.Play((int)car + (available ? 0 : LockedOffset));
        (titleText.Text, bonusText.Text, lockedText.Text) = (pitch.Title, pitch.Bonus, available ? "" : pitch.Locked);
        // A locked car cannot be confirmed, as Okay goes away together with Help and the whole
        // ratings group, bonus text included.
        statsObj.Active = okayButton.Shown = helpButton.Shown = available;
        speedBar.Value = ratings.Speed / CarType.BestRating;
        durabilityBar.Value = ratings.Durability / CarType.BestRating;
        reliabilityBar.Value = ratings.Relability / CarType.BestRating;
    }

    /// <summary>
    /// Takes the next strip from the top of the group, so the order of the calls is the order of
    /// the bars.
    /// </summary>
    private static ProgressBar Rating(Area ratings, string caption, Color color)
    {
        var row = ratings.Top(gap: 3).Inset(5 * Padding, 0);
        row.Left(222).Caption(caption);
        return row.Bar(color);
    }
}
