using Microsoft.Extensions.Logging;
using Quobble.Engine.Assets;
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Input;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend;

/// <summary>
/// What a second copy of the game shows when another one already keeps its saves in the folder it was given: the news
/// and the way out. It is the engine alone, with no save store behind it, so it has no means to write a thing there.
/// </summary>
public sealed class FolderInUse
{
    public const string Heading = "Somebody else is driving";

    /// <summary>Why the game stops, in the window and on the terminal.</summary>
    public const string Meaning =
        "Two games on one save only write over each other's runs, so this one has touched nothing there.";

    /// <summary>The two ways out, in the window and on the terminal.</summary>
    public const string WaysOut =
        "Close the other one first, or give this one a folder of its own: start it with --data-dir FOLDER.";

    private const float Width = 1020;
    private const float AnswerWidth = 240;

    private static readonly PadButton[] Answers = [PadButton.South, PadButton.East, PadButton.Start, PadButton.Back];

    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    private static readonly PadAxis[] Sticks = Enum.GetValues<PadAxis>();

    /// <summary>How far a stick goes before it counts as the player reaching for the pad.</summary>
    private const float StickPush = 0.5f;

    private readonly Button quit;
    private readonly CursorImage hand;
    private readonly PointerRouter router;

    public FolderInUse(ContentFolder content, string dataFolder, ILogger log)
    {
        World = new World(content, seed: 0, log);
        var screen = Area.Screen(World.CreateNode("Folder In Use"));
        screen.Backdrop("settings/dashboard");
        var message = $"Another Quobble is already running on the saves in\n{dataFolder}\n\n{Meaning} {WaysOut}";
        var textHeight = TextHeight(message, Width - 2 * Padding);
        var panel = screen.Panel(Width, LineHeight + textHeight + ButtonHeight + 4 * Padding);
        panel.Top(gap: Padding).Heading(Heading);
        quit = panel.Bottom(gap: Padding).Center(AnswerWidth).BackButton("Quit", Answer);
        panel.Message(message);
        hand = new CursorImage(screen.Node);
        router = PointerRouter.Of(World);
    }

    public World World { get; }

    /// <summary>The player has read it, and the game may end.</summary>
    public bool IsAnswered { get; private set; }

    /// <summary>A frame. Whatever key or button the player reaches for answers it, as the Quit button does.</summary>
    public void Step()
    {
        World.Step();
        var input = World.Input;
        if (
            input.Pressed(Key.Enter)
            || input.Pressed(Key.Escape)
            || input.Pressed(Key.Space)
            || Array.Exists(Answers, button => input.Pad(0).Pressed(button) || input.Pad(1).Pressed(button))
        )
            Answer();
        else
            ShowTheWayOut(input);
    }

    /// <summary>Keys or a pad light Quit and show the hand beside it, as every screen shows its cursor; the mouse hides them.</summary>
    private void ShowTheWayOut(InputState input)
    {
        if (input.PointerDelta != Vector2.Zero || input.Pressed(MouseButton.Left))
        {
            router.CursorLeads = false;
            hand.Hide();
        }
        else if (!input.Keystrokes.IsEmpty || ReachesForAPad(input.Pad(0)) || ReachesForAPad(input.Pad(1)))
        {
            (router.CursorLeads, router.CursorControl) = (true, quit);
            hand.ShowAt(quit);
        }
    }

    private static bool ReachesForAPad(PadState pad)
    {
        foreach (var button in PadButtons)
            if (pad.Pressed(button))
                return true;
        foreach (var axis in Sticks)
            if (MathF.Abs(pad.Axis(axis)) > StickPush)
                return true;
        return false;
    }

    private void Answer() => IsAnswered = true;
}
