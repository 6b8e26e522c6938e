/*
 * Puts the scene together in the order its parts depend on each other: the readouts, then the
 * second rod, then the first rod, which takes both, and last the buttons that call the first rod.
 * The fishing node starts hidden and is handed to the intro.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The waterside, with the instructions over it until they are dismissed.</summary>
public static class FishingScene
{
    public static void Build(Node root)
    {
        root.Child("Waterside").Add(new Waterside());
        var fishing = root.HiddenChild("Fishing");
        var hud = new FishingHud(fishing);
        // Hidden means that one person is playing: the first rod takes this node's active flag as
        // its two-player test.
        var second = fishing.HiddenChild("Second Rod").Add(new Player2FishingController());
        var first = fishing.Child("First Rod").Add(new Player1FishingController(second, hud));
        hud.AddButtons(first.Cast, first.DoneButton);
        BuildIntro(root, fishing);
    }

    private static void BuildIntro(Node root, Node fishing)
    {
        var screen = Area.Screen(root);
        var page = screen.Panel(960, 552);
        page.Top().Heading("Fishing");
        var next = page.Bottom().Center(300);
        page.Right(150, Metrics.Padding).Picture("fishing/lesson");
        var instructions = page.Label(FishInfo.Of(root.World.Content).Instructions);
        // The button comes last because its action belongs to the intro, which needs the finished
        // instructions label.
        next.Button("Next", screen.Node.Add(new FishIntro(fishing, instructions)).Next).Preferred();
    }
}
