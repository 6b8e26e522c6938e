/*
 * Maps keys to actions that change the run, the unlocks, the sound or the screen for testing.
 * OnCreated builds the table once, and OnUpdate goes through it in each frame where Right Shift is
 * held, running the action of each key pressed in that frame. While the shift is down, this node
 * also blocks GlobalGamepadHandler. Most actions are small methods below that work straight on the
 * shared game objects, so what they change is the real state of the run and its saves.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat;
using Quobble.Game.Frontend.Debugging;
using Quobble.Game.Frontend.Title;

namespace Quobble.Game.Core;

/// <summary>Short cuts for whoever works on the game, pressed with Right Shift held. Only a debug run has them.</summary>
internal sealed class DebugHotkeys : GameComponent
{
    /// <summary>
    /// Digit 9 lands on mile 9999, and 0 goes back to the start.
    /// </summary>
    private const int EndlessMilesPerDigit = 1111;
    private const int SkullLeap = 1000;
    private const int LastSkullMile = 5000;
    private const int TombstonesAtOnce = 50;

    /// <summary>
    /// ToggleUnlocks uses this list and the next both to unlock and to lock again.
    /// </summary>
    private static readonly eSkin[] EarnedSkins =
    [
        eSkin.NotGorsetts,
        eSkin.RoadWarrior,
        eSkin.TheKing,
        eSkin.TheDirector,
        eSkin.TheSurvivor,
        eSkin.TheStranger,
    ];

    private static readonly eCar[] EarnedCars = [eCar.Hummer, eCar.Jaguar, eCar.MadMax, eCar.Gorsedge, eCar.UFO];
    /// <summary>
    /// Indexed by difficulty minus 1, so the order must follow the numbers in Difficulties.
    /// </summary>
    private static readonly string[] DifficultyWords = ["easy", "medium", "hard", "suicide"];

    /// <summary>
    /// Filled in OnCreated because a field initializer cannot refer to this object's own methods.
    /// </summary>
    private (Key Key, Action Act)[] hotkeys = [];

    public override int UpdateOrder => UpdateOrders.Input - 1;

    protected override void OnCreated() =>
        hotkeys = [
            (Key.Q, SkipToTitle),
            (Key.G, ToggleGodMode),
            (Key.X, DeleteEverything),
            (Key.J, () => Log.LogError("Hotkey to reset and display achievement progress has been removed!")),
            (Key.K, StepAchievement),
            (Key.O, () => Stats.Baby = true),
            (Key.Y, ToggleDebugMenu),
            (Key.P, () => Stats.GiveCarUpgrade(CarUpgrades.GetRandomPart(eCarSlot.Misc))),
            (Key.R, DieForTheLastSkull),
            (Key.T, FindTombstones),
            (Key.U, LearnATechnique),
            (Key.I, ForgetTechniques),
            (
                Key.Period,
                () => Dress(((int)Stats.carType + 1) % (int)eCar.MAX, ((int)Stats.skinType + 1) % (int)eSkin.MAX)
            ),
            (Key.Comma, () => Dress(Math.Max(0, (int)Stats.carType - 1), Math.Max(0, (int)Stats.skinType - 1))),
            (Key.H, NextDifficulty),
            (Key.A, ToggleUnlocks),
            (Key.M, ToggleSound),
            .. Enumerable.Range(0, 10).Select(digit => (Key.D0 + digit, (Action)(() => Digit(digit)))),
        ];

    protected override void OnUpdate()
    {
        // Right Shift is also the second player's button, and would click whatever the cursor is on.
        if (World.Input.Pressed(Key.RightShift))
            GlobalGamepadHandler.addBlockingObject(Node);
        if (!World.Input.Held(Key.RightShift))
        {
            // In the frame of the release the block stays on, so that letting go is not taken as a
            // click either; it is lifted one frame later.
            if (!World.Input.Released(Key.RightShift))
                GlobalGamepadHandler.removeBlockingObject(Node);
            return;
        }
        foreach (var (key, act) in hotkeys)
            if (World.Input.Pressed(key))
                act();
    }

    /// <summary>Jumps along the road; with Right Control, 1 to 5 step an active skull and 6 to 0 leap it.</summary>
    private void Digit(int digit)
    {
        if (!Stats.Endless)
            RouteJump.Travel(Stats, digit);
        else if (!World.Input.Held(Key.RightControl))
            Stats.distance = EndlessMilesPerDigit * digit;
        else
        {
            // Puts the keys in keyboard order, 1 to 9 and then 0, as 0 to 9. With five slots, 7
            // becomes 6, which divides into leap 1 and slot 1: the second skull leaps by 1000.
            var (leaps, slot) = Math.DivRem((digit + 9) % 10, SkullInfo.SlotCount);
            SkullInfo.Increment(SkullInfo.ActiveSkulls[slot].type, leaps == 0 ? 1 : SkullLeap, true);
        }
    }

    private void SkipToTitle()
    {
        if (World.Find<TitleScreens>() is not { } screens)
            return;
        screens.BringIn(screens.Title);
        World.MainCamera.Background = Color.Black;
    }

    private void ToggleGodMode()
    {
        if (World.Find<LevelManager>() is { } level)
            Log.LogInformation("Toggle God Mode: {GodMode}", level.ToggleGodMode());
    }

    private void LearnATechnique()
    {
        Log.LogInformation("[Activating Random Combat Tech]");
        // May pick a technique that is learned already, and then nothing changes.
        CombatTraining.GetRandom().bOn = true;
    }

    private void ForgetTechniques()
    {
        Log.LogInformation("[Deactivating Combat Techs]");
        // Unlike CombatTraining.Reset, Clear does not go on to save the run.
        CombatTraining.Clear();
    }

    private void DeleteEverything()
    {
        SaveSystem.DeleteAll();
        SaveSystem.Flush(true);
    }

    /// <summary>Logged as errors, so that the two lines stand out in a busy log.</summary>
    private void StepAchievement()
    {
        Log.LogError("Before: {Progress}", CoreStuff.GetAchievementProgress(EAchievementNames.ACH_TheLoner));
        CoreStuff.IncrementAchievement(EAchievementNames.ACH_TheLoner);
        Log.LogError("After: {Progress}", CoreStuff.GetAchievementProgress(EAchievementNames.ACH_TheLoner));
    }

    private void ToggleDebugMenu()
    {
        if (GameManager.debugDisplay.Active)
        {
            Log.LogInformation("Closing Debug");
            GameManager.CloseDebug();
        }
        else
        {
            Log.LogInformation("Opening Debug");
            // OpenDebug shows the panel only if the host is in debug mode.
            GameManager.OpenDebug();
        }
    }

    private void DieForTheLastSkull()
    {
        Log.LogInformation("Trying to give last skull");
        // Set before the kill, so that the run already stands at this mile when its end is
        // handled.
        Stats.distance = LastSkullMile;
        Stats.Leader.Kill();
    }

    private void FindTombstones()
    {
        var locked = Enumerable.Range(0, Stats.tombstones.Length).Where(i => !Stats.tombstones[i]).ToList();
        // Decided once, before the loop. With 200 tombstones, 41 locked ones are picked at random,
        // but 40 or fewer are taken from the lowest number up.
        var atRandom = locked.Count > Stats.tombstones.Length / 5;
        for (var found = 0; found < TombstonesAtOnce && locked.Count > 0; found++)
        {
            var pick = atRandom ? Random.Pick(locked) : locked[0];
            Stats.tombstones[pick] = true;
            // Keeps a tombstone from being picked twice, and lets the loop stop early when none
            // are left.
            locked.Remove(pick);
        }
        Stats.SaveTombstones(true);
    }

    /// <summary>
    /// Callers bring the numbers into range: period wraps from the last to 0, and comma stops at 0.
    /// </summary>
    private void Dress(int car, int skin)
    {
        (Stats.carType, Stats.skinType) = ((eCar)car, (eSkin)skin);
        Log.LogInformation("Car changed to: {Car}", Stats.carType);
        Log.LogInformation("Skin changed to: {Skin}", Stats.skinType);
    }

    private void NextDifficulty()
    {
        if (Stats.Difficulty < 1 || Stats.Difficulty > DifficultyWords.Length)
            return;
        // Steps 1, 2, 3, 4 and back to 1, as 4 % 4 + 1 is 1.
        Stats.difficulty = Stats.Difficulty % DifficultyWords.Length + 1;
        Log.LogInformation("Difficulty changed to {Difficulty}", DifficultyWords[Stats.difficulty - 1]);
    }

    private void ToggleUnlocks()
    {
        // This one skin decides for all: if it is unlocked, everything listed is locked, whatever
        // state the rest is in.
        if (!Stats.skinUnlocks[(int)eSkin.TheSurvivor])
        {
            Log.LogInformation("Unlocking everything");
            Array.ForEach(EarnedSkins, skin => Stats.UnlockSkin(skin));
            // UnlockCar does nothing while the UFO is being driven, so the cars then stay as they
            // were.
            Array.ForEach(EarnedCars, CarTypeInfo.UnlockCar);
            return;
        }
        Log.LogInformation("Locking everything?");
        Array.ForEach(EarnedSkins, skin => Stats.skinUnlocks[(int)skin] = false);
        Array.ForEach(EarnedCars, car => Stats.carUnlocks[(int)car] = false);
        // The flags were written directly, so they need a save here; UnlockCar makes its own.
        Stats.SaveUnlocks(true);
    }

    private void ToggleSound()
    {
        // The music's volume decides for all three. Earlier levels are not remembered: sound comes
        // back at 1.
        var volume = AudioManager.musicVolume == 0 ? 1 : 0;
        AudioManager.SetVolume(volume, volume, volume);
    }
}
