using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Rescue;
using Quobble.Game.Frontend.Slots;
using Quobble.Game.Input;
using Quobble.Game.Persistence;
using Quobble.Game.SideGames.Fishing;
using Quobble.Game.SideGames.Quest;
using Quobble.Game.Travel.Hud;

namespace Quobble.Headless.Monkeys;

/// <summary>
/// The monkey's better half. It fights properly, lets the car drive, and otherwise clicks what it has clicked least,
/// leaning toward the way on. It never pauses or gives a run up, as those would get it out of a screen that is stuck.
/// </summary>
/// <param name="clicks">How often each control has been clicked, in this game and those before it.</param>
internal sealed class Explorer(
    Journey journey,
    RandomSource dice,
    Dictionary<string, int> clicks,
    Action<string>? diary
)
{
    private const float Eagerness = 6;
    private const float Reluctance = 0.1f;
    private const int ClicksUntilFamiliar = 4;
    private const int Crowd = 10;
    private const float MeddlingOnTheRoad = 0.02f;
    private const float Pull = 240;

    private static readonly string[] Onward =
    [
        "Play",
        "Campaign",
        "Skip",
        "Endless",
        "Okay",
        "Yes",
        "Done",
        "Next",
        "Continue",
        "Leave",
        "Resume",
        "More",
    ];

    private static readonly string[] Backward = ["Less", "Delete", "Put Down", "Quit", "Options", "Help", "Extras"];
    private static readonly string[] WaysOut = ["Pause", "Main Menu"];

    /// <summary>It keeps to one device in menus, so that one that only the mouse can leave counts as having no way on.</summary>
    private readonly MenuDevice device = dice.Any<MenuDevice>();

    private (LevelManager Level, Action Move)? tactics;

    /// <summary>Takes at least one frame.</summary>
    public void Act()
    {
        if (journey.Game.GameManager.Transitioning)
            journey.Step();
        else if (
            journey.Showing<LevelManager>() is { IsRunning: true, bHasReleasedAfterInstructions: true } level
            && Choices() is []
        )
            Fight(level);
        else if (PointerRouter.Of(journey.World).Focus is not null && dice.Chance(0.7f))
            FillIn();
        else if (IsDriving() && !dice.Chance(MeddlingOnTheRoad))
            journey.Step(dice.Range(1, 10));
        else if (Choices() is [_, ..] choices && dice.Chance(0.85f))
            Click(Choose(choices));
        else
            TryThePicture();
    }

    private static bool IsAmong(string[] names, Control control) =>
        names.Any(name => NameOf(control).StartsWith(name, StringComparison.Ordinal));

    private static string NameOf(Control control) =>
        control.Node.Name == nameof(Button) ? MenuActions.TextOf(control) : control.Node.Name;

    private static string KeyOf(Control control) =>
        $"{ScreenNaming.OwnerOf(control)?.GetType().Name} {NameOf(control)}";

    private List<Control> Choices() => journey.Controls.FindAll(control => !IsAmong(WaysOut, control));

    private bool IsDriving() => journey.Showing<RoadPanel>() is not null && journey.CanClick("Stop");

    /// <summary>Among dozens of other controls, the way back would hardly ever have its turn.</summary>
    private Control Choose(List<Control> choices) =>
        choices.Count > Crowd && choices.Find(control => control.isBackButton) is { } back && dice.Chance(0.1f)
            ? back
            : dice.Weighted(choices, Appeal);

    private bool ResumesRun(Control control) =>
        ScreenNaming.OwnerOf(control) is SaveSlotPanel
        && Enumerable
            .Range(0, SaveKeys.SlotCount)
            .Any(slot => control.Node.Name == $"Slot {slot + 1}" && journey.Game.Stats.PreviewSlot(slot).IsLive);

    private float Appeal(Control control)
    {
        if (ResumesRun(control))
            return Eagerness;
        var novelty = 1f / (1 + Math.Min(clicks.GetValueOrDefault(KeyOf(control)), ClicksUntilFamiliar));
        return IsAmong(Onward, control) ? novelty * Eagerness
            : IsAmong(Backward, control) ? novelty * Reluctance
            : novelty;
    }

    private void Click(Control control)
    {
        var key = KeyOf(control);
        clicks[key] = clicks.GetValueOrDefault(key) + 1;
        diary?.Invoke($"{journey.World.Clock.Frame}: click {key}");
        if (device == MenuDevice.Mouse)
            journey.Click(control);
        else
            journey.TrySteerAndPress(control, device);
    }

    private void Fight(LevelManager level)
    {
        if (tactics?.Level != level)
            tactics = (level, level.Kind is LastChanceFight ? journey.TapAnywhere : journey.TacticsFor(level));
        if (journey.Showing<PlayerTwo>() is not null && dice.Chance(0.1f))
            PlaySecond();
        else
            tactics.Value.Move();
    }

    /// <summary>A second player who has joined is waited for: to finish a cast, or a shootout that the leader has lost.</summary>
    private void PlaySecond()
    {
        var pad = journey.Game.Stats.StickMode == StickModes.SharedCoop ? 0 : 1;
        Tilt(dice.InsideCircle().Normalized());
        journey.Step(2);
        journey.Press(PadButton.RightShoulder, pad, frames: dice.Range(1, 20));
        Tilt(Vector2.Zero);

        void Tilt(Vector2 way)
        {
            journey.Tilt(way, rightStick: false, pad);
            journey.Tilt(way, rightStick: true, pad);
        }
    }

    private void FillIn()
    {
        journey.Type(((char)dice.Range('A', 'Z' + 1)).ToString());
        journey.Press(Key.Enter);
    }

    /// <summary>What is played without controls is played by tapping, holding, pulling back or driving on.</summary>
    private void TryThePicture()
    {
        var point = dice.Pixel(0.6f) - Screen.Size / 2;
        if (journey.Showing<QuestStats>() is not null)
            journey.Press(Key.Right, dice.Range(1, 60));
        else if (journey.Showing<Player2FishingController>() is not null && dice.Chance(0.4f))
            PlaySecond();
        else if (Choices() is not [] || dice.Chance(0.3f))
            journey.Step(dice.Range(1, 20));
        else if (dice.Chance(0.5f))
            journey.ClickAt(point);
        else
            journey.Drag(point, point + dice.InsideCircle() * Pull, dice.Range(1, 20));
    }
}
