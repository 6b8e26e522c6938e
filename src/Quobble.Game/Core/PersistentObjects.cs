/*
 * Attaches the game's lasting components in one pass: background ones go on new child nodes of the
 * core, screens on the panels GameManager already holds. Those panels must therefore exist before
 * Spawn is called.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Frontend.Debugging;
using Quobble.Game.Frontend.Endless;
using Quobble.Game.Frontend.Graves;
using Quobble.Game.Frontend.Help;
using Quobble.Game.Frontend.Records;
using Quobble.Game.Frontend.Settings;
using Quobble.Game.Input;
using Quobble.Game.Input.Cheats;
using Quobble.Game.Platform.Cloud;
using Quobble.Game.Platform.Scores;
using Quobble.Game.Town.Menu;

namespace Quobble.Game.Core;

/// <summary>What is spawned once the save file is read and then lives as long as the game does.</summary>
internal static class PersistentObjects
{
    public static void Spawn(Node core)
    {
        core.Child("Unlock banners").Add(new UnlockBanners());
        core.Child("Save notices").Add(new SaveTroubleNotice());
        // It can be added this early because it waits for the game to be ready before painting.
        core.Child("Party art").Add(new PartyArtAhead());
        // Both debug components share one node, reached through the first component's Node.
        if (core.Game.Host.IsDebug)
            core.Child("Debug keys").Add(new DebugHotkeys()).Node.Add(new DebugCheats());
        core.Game.GameManager.pauseMenu.Add(new PauseMenu());
        core.Game.GameManager.achievementPanel.Add(new AchievementPanel());
        core.Game.GameManager.tombstonePanel.Add(new TombstonePanel());
        var scores = core.Game.GameManager.highScorePanel;
        // The inner Add runs first, so the pages are already on the panel when HighScore receives
        // them.
        scores.Add(new HighScore(scores.Add(new HighScorePages())));
        core.Game.GameManager.skullPanel.Add(new SkullPanel());
        core.Game.GameManager.options.Add(new Options());
        core.Game.GameManager.helpMenu.Add(new HelpPanel());
        core.Game.GameManager.debugDisplay.Add(new QBDebug());
        core.Game.GameManager.controls.Add(new ControlsScreen());
        core.Game.GameManager.resumePanel.Add(new ResumePanel());
    }
}
