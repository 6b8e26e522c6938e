using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;
using Quobble.Game.Input.Prompts;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Tutorial;

/// <summary>Lays the tutorial's hints over a fight. They have no solid panel, so that they hide no zombie.</summary>
internal sealed class LessonHints
{
    private const float Width = 1080;

    /// <summary>Two players on one pad take the most explaining.</summary>
    private const int MostLines = 4;
    private const float DemonstrationSize = 216;

    private readonly Label text;
    private readonly ControlHint controls;
    private readonly Node demonstration;
    private Lesson? shown;

    /// <param name="fromTop">How far down the screen the lines begin.</param>
    /// <param name="leader">The look the hint's shooter wears, as the leader does in the fight.</param>
    public LessonHints(Node infoBar, float fromTop, eSkin leader)
    {
        Texts = TutorialTable.Of(infoBar.World.Content);
        var screen = Area.Screen(infoBar, FightDepths.Hud);
        var corner = screen.Group("Demonstration").Bottom(DemonstrationSize).Left(DemonstrationSize);
        screen.Top(fromTop, gap: 0);
        text = screen.Top().Heading().Plated();
        controls = ControlHint.On(
            screen.Top(MostLines * Metrics.LineHeight).Center(Width),
            () => [new TapShootReplace(), new TapClickWASDReplace()]
        );

        var how = corner.Panel().Picture("tutorial/pull-back");
        how.Sheet = infoBar.World.Art.Get("tutorial/pull-back", "look", (int)leader);
        demonstration = corner.Node;
        controls.Reworded += forPad => how.Play(forPad ? "Pad" : "Mouse");
    }

    public TutorialTable Texts { get; }

    public void Show(Lesson lesson)
    {
        if (ReferenceEquals(lesson, shown))
            return;
        shown = lesson;
        (text.Text, controls.Text, demonstration.Active) = (lesson.Text, lesson.Controls, lesson.ShowsHow);
    }
}
