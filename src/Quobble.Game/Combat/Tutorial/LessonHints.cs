using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;
using Quobble.Game.Input.Prompts;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Tutorial;

/// <summary>
/// Lays the tutorial's hints over a fight, where nothing that is to be shot comes: across the foot of a level whose
/// props keep above them, or in a panel in the corner that the zombies walk past on their way to the sandbags.
/// </summary>
internal sealed class LessonHints
{
    private const float BandWidth = 1080;

    /// <summary>Two players on one pad take the most explaining.</summary>
    private const int MostLines = 4;
    private const float DemonstrationSize = 216;

    /// <summary>Right of the sandbags, and below where the zombies from the top right corner cross.</summary>
    private const float CornerWidth = 348;

    private readonly Label text;
    private readonly ControlHint controls;
    private readonly Node demonstration;
    private readonly BorderedTilingSprite? corner;
    private Lesson? shown;

    /// <param name="fromTop">How far down the screen lines across it begin; null for the corner.</param>
    /// <param name="leader">The look the hint's shooter wears, as the leader does in the fight.</param>
    private LessonHints(Node infoBar, float? fromTop, eSkin leader)
    {
        Texts = TutorialTable.Of(infoBar.World.Content);
        var screen = Area.Screen(infoBar, FightDepths.Hud);
        var acted = screen.Group("Demonstration").Bottom(DemonstrationSize).Left(DemonstrationSize);
        Area room;
        if (fromTop is { } top)
        {
            screen.Top(top, gap: 0);
            text = screen.Top().Heading().Plated();
            room = screen.Top(MostLines * Metrics.LineHeight).Center(BandWidth);
        }
        else
        {
            room = screen.Right(CornerWidth).Group("Lesson").Panel(padding: Metrics.Gap);
            corner = room.Node.GetInChildren<BorderedTilingSprite>();
            text = room.Text("", Anchors.Top, Palette.Amber);
        }
        controls = ControlHint.On(room, () => [new TapShootReplace(), new TapClickWASDReplace()]);

        var how = acted.Panel().Picture("tutorial/pull-back");
        how.Sheet = infoBar.World.Art.Get("tutorial/pull-back", "look", (int)leader);
        demonstration = acted.Node;
        controls.Reworded += forPad =>
        {
            how.Play(forPad ? "Pad" : "Mouse");
            FitTheCorner();
        };
        FitTheCorner();
    }

    public TutorialTable Texts { get; }

    /// <summary>Lines across the screen, this far from its top; the level keeps its props above <see cref="Top"/>.</summary>
    public static LessonHints AcrossTheFoot(Node infoBar, float fromTop, eSkin leader) => new(infoBar, fromTop, leader);

    /// <summary>A panel in the bottom right corner, as tall as its lines.</summary>
    public static LessonHints InTheBottomRight(Node infoBar, eSkin leader) => new(infoBar, null, leader);

    /// <summary>Where lines that start this far from the top of the screen begin, in the world.</summary>
    public static float Top(float fromTop) => Screen.Height / 2f - fromTop;

    public void Show(Lesson lesson)
    {
        if (ReferenceEquals(lesson, shown))
            return;
        shown = lesson;
        (text.Text, controls.Text, demonstration.Active) = (lesson.Text, lesson.Controls, lesson.ShowsHow);
        FitTheCorner();
    }

    /// <summary>The panel rises from the foot of the screen as far as its lines need, and no further.</summary>
    private void FitTheCorner()
    {
        if (corner is null)
            return;
        var hint = controls.Shown;
        var lines = hint is null ? text.Height : text.Height + Metrics.Gap + hint.Height;
        var foot = Area.Safe.Bottom + Metrics.Gap;
        text.Node.Y = foot + lines;
        if (hint is not null)
            controls.Node.Y += foot + hint.Height - hint.Node.Y;
        corner.Size = corner.Size with { Y = lines + 2 * Metrics.Gap };
        corner.Node.Y = Area.Safe.Bottom + corner.Size.Y / 2;
        text.Node.Parent!.Active = text.Text != "";
    }
}
