/*
 * Shows the two copies of the current slot side by side and carries out the choice. A popup gets
 * its copies through Show; the scene takes them from CloudSyncManager.LatestSync when it is
 * created. Both ways end in SetSaveBlobs, which fills the labels and keeps the copies for UseLocal
 * and UseCloud. A copy with a run under way goes to Load, which writes it into the slot, pushes it
 * and resumes the run. The copies are dropped on closing or loading.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Platform.Cloud;

/// <summary>
/// Has the player choose between this device's copy of a slot and the cloud's, and goes on with the chosen run. It is
/// a popup of the slot picker, and a scene of its own when the conflict is found in the middle of a run.
/// </summary>
public sealed class CloudConflict : GameComponent
{
    /// <summary>
    /// Null in the scene and set in the popup; IsPopup rests on this.
    /// </summary>
    private readonly Action? offerNewGame;
    /// <summary>
    /// Set in OnCreated, which must have run before SetSaveBlobs writes to the labels.
    /// </summary>
    private CloudConflictLayout view = null!;
    private SaveTable? currentLocalBlob;
    private SaveTable? currentCloudBlob;

    private CloudConflict(Action? offerNewGame) => this.offerNewGame = offerNewGame;

    private bool IsPopup => offerNewGame is not null;

    /// <summary>Hidden until <see cref="Show"/>. Keeping an empty local slot leads to the picker's new-game choice.</summary>
    public static CloudConflict Popup(Node parent, Action offerNewGame)
    {
        var node = parent.HiddenChild("Cloud Conflict");
        node.Z = Depth.Popup;
        return node.Add(new CloudConflict(offerNewGame));
    }

    public static void BuildScene(Node root) =>
        root.Child("Cloud Conflict", z: Depth.Screen).Add(new CloudConflict(offerNewGame: null));

    public void Show(SaveTable? local, SaveTable? cloud)
    {
        Node.Active = true;
        SetSaveBlobs(local, cloud);
        AudioManager.PlaySoundEffect("ui/popup");
    }

    public void Close()
    {
        (currentLocalBlob, currentCloudBlob) = (null, null);
        Node.Active = false;
    }

    public void UseLocal()
    {
        // A preview that is under way implies a copy that is not null, and the null-forgiving
        // marks here and in UseCloud and Describe rely on that.
        if (Preview(currentLocalBlob).IsUnderWay)
        {
            Load(currentLocalBlob!);
        }
        else if (offerNewGame is null)
        {
            Log.LogWarning("WANT TO START NEW GAME BUT SHOULD NOT GET HERE");
        }
        else if (currentCloudBlob is not null)
        {
            // Closing first drops both copies and hides the popup before the picker's new-game
            // choice takes over.
            Close();
            offerNewGame();
        }
    }

    public void UseCloud()
    {
        if (Preview(currentCloudBlob).IsUnderWay)
            Load(currentCloudBlob!);
        else if (currentCloudBlob is not null)
            Log.LogError("THIS SHOULD NEVER HAPPEN");
    }

    protected override void OnCreated()
    {
        view = new CloudConflictLayout(this, IsPopup ? Close : null);
        if (IsPopup || CoreStuff.cloudSync.LatestSync is not var (local, cloud))
            return;
        // The pair is used up here, so a later conflict scene can't show these copies again.
        CoreStuff.cloudSync.LatestSync = null;
        SetSaveBlobs(local, cloud);
    }

    private void SetSaveBlobs(SaveTable? local, SaveTable? cloud)
    {
        (currentLocalBlob, currentCloudBlob) = (local, cloud);
        (view.LocalSave.Text, view.LocalStamp.Text) = Describe(local);
        (view.CloudSave.Text, view.CloudStamp.Text) = Describe(cloud);
        Log.LogDebug("Set local: {Label}", view.LocalSave.Text);
        Log.LogDebug("Set cloud: {Label}", view.CloudSave.Text);
    }

    private (string Label, string Stamp) Describe(SaveTable? copy)
    {
        var run = Preview(copy);
        if (!run.IsUnderWay)
            return (SaveSlotInstance.NEW_GAME, "");
        // A missing or unreadable time leaves the stamp blank, while the preview is still shown.
        var isStamped = SaveText.TryParse(copy!.Text(Stats.SlotKey(SaveKeys.TIMESTAMP)), out DateTime saved);
        return (
            run.GetPreviewString(),
            isStamped ? saved.ToString("d MMM yyyy, HH:mm", CultureInfo.InvariantCulture) : ""
        );
    }

    /// <summary>
    /// Both copies are read under the current slot's keys. A null copy yields null for every key.
    /// </summary>
    private SaveSlotInstance Preview(SaveTable? copy) =>
        SaveSlotInstance.Of(Stats, Stats.currentSaveSlot, key => copy?.Text(key));

    /// <summary>The chosen copy also becomes the cloud's.</summary>
    private void Load(SaveTable chosen)
    {
        (currentLocalBlob, currentCloudBlob) = (null, null);
        // The store gets the chosen run before Stats.Load, so that memory, the push and the
        // resumed run all follow the choice. The time scale returns to 1 whatever it was before.
        CloudTables.ReplaceSlot(SaveSystem, Stats.currentSaveSlot, chosen);
        Stats.Load();
        Clock.TimeScale = 1;
        CoreStuff.PushCloudSaveSlot(Stats.currentSaveSlot);
        Stats.ResumeRun();
    }
}
