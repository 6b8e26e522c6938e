/*
 * Offers the cloud screens as showcases, filled with made-up runs in place of a real conflict.
 * ConflictScene goes through the real scene and its LatestSync hand-over, while the others build
 * their screen under a given root. RunAt makes the runs by overwriting the game's own Stats and
 * current slot, so showing a conflict replaces the run held there.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Platform.Social;
using Quobble.Game.Showcases;
using Quobble.Game.UI;

namespace Quobble.Game.Platform.Cloud;

internal sealed class CloudShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases() =>
        [
            new("cloud-conflict", ConflictScene),
            Showcase.OfScene("cloud-conflict-popup", ConflictPopup),
            Showcase.OfScene("cloud-first-sync", FirstSync),
            Showcase.OfScene("cloud-resume", Resume),
            Showcase.OfScene("cloud-social", root => SocialPopup.Show(Backdrop(root).Node, bNew: false)),
        ];

    private static IEnumerator<Wait> ConflictScene(QuobbleGame game)
    {
        // Set before the scene loads, because CloudConflict takes the pair when it is created. The
        // runs are made from left to right, so Stats is left at 1870 miles.
        game.CoreStuff.cloudSync.LatestSync = (RunAt(game, miles: 412), RunAt(game, miles: 1870));
        game.World.Scenes.Load(SceneNames.CloudConflict);
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    private static void ConflictPopup(Node root)
    {
        Backdrop(root);
        root.Active = true;
        // The empty table stands for a local slot without a run, set against a cloud run of 1870
        // miles.
        CloudConflict.Popup(root, () => { }).Show([], RunAt(root.Game, miles: 1870));
    }

    // The overlay itself is gone by the time the game is ready, so this is its layout alone.
    private static void FirstSync(Node root) =>
        new CloudWaitLayout(Backdrop(root), () => { }).Status.Text = "Loading...";

    private static void Resume(Node root)
    {
        Backdrop(root);
        // The platform is swapped before the panel opens, so that the game already counts as
        // having cloud saves.
        root.Game.SetPlatform(new CloudPlatform(root.Game, new SilentCloud()));
        root.Game.GameManager.resumePanel.Active = true;
    }

    private static Area Backdrop(Node root)
    {
        var screen = Area.Screen(root);
        screen.Backdrop(Skins.MenuBackdrop);
        return screen;
    }

    private static SaveTable RunAt(QuobbleGame game, int miles)
    {
        var stats = game.Stats;
        stats.ClearSaveGame(flush: false);
        stats.Leader.playerName = "Marta";
        stats.SetDifficultyMedium();
        stats.distance = miles;
        stats.Save(flush: false, saveToCloud: false);

        var table = CloudTables.GenerateLocalSaveSlotData(game.SaveSystem, stats.currentSaveSlot);
        // The miles also shift the time stamp, so that the two copies show different times: 412
        // gives 6 hours 52 minutes from now, and 1870 gives 31 hours 10 minutes.
        table[stats.SlotKey(SaveKeys.TIMESTAMP)] = SaveText.Of(game.Host.Now.AddMinutes(miles));
        return table;
    }

    /// <summary>
    /// Never answers, so a push or pull through CloudPlatform keeps waiting until its routine is
    /// stopped.
    /// </summary>
    private sealed class SilentCloud : ICloudStorage
    {
        public void Put(int slot, string text, Action onSuccess, Action<string> onFailure) { }

        public void Get(int slot, Action<string> onSuccess, Action<string> onFailure) { }
    }
}
