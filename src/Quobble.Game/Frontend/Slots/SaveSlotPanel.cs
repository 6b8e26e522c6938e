/*
 * Runs the save slot screen, from choosing a slot to the panel or run that follows. Slot hands the
 * choice to cloudSync, whose answer comes back in OnSyncTestComplete; that shows the conflict
 * popup, asks for a game mode, or pushes the slot and calls LoadGame. Refresh redraws the cards
 * from the stored previews on enabling, after a check and after a delete. SaveSlotLayout holds the
 * widgets, and CurrentSlot, read from Stats, says which slot the later steps work on.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Platform.Cloud;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Slots;

/// <summary>The four save slots: goes on with a run, starts one, or deletes one.</summary>
public sealed class SaveSlotPanel(TitleScreens screens) : GameComponent
{
    public const int SlotCount = 4;

    private readonly LoadingDots dots = new();
    private SaveSlotLayout view = null!;
    private CloudConflict cloudConflictPopup = null!;
    private Node? corruptPopup;

    /// <summary>
    /// The field still refers to a popup that has been closed, so Alive() makes the test;
    /// TitlePanel holds back its own reports while this is true.
    /// </summary>
    public bool IsReportingCorruption => corruptPopup.Alive() is not null;

    private int CurrentSlot => Stats.currentSaveSlot;

    /// <summary>Shows what each slot holds. One that cannot be read is reported and emptied.</summary>
    public void Refresh()
    {
        List<string> losses = [];
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var preview = Stats.PreviewSlot(slot);
            view.Cards[slot].Show(preview);
            if (!preview.bLastLoadFailed)
                continue;
            // Losses are collected so that several bad slots share one popup, a line each; a popup
            // per slot would leave just the last, as OpenCorruptPopup destroys the one before.
            losses.Add(SaveWords.SlotLost(slot));
            Stats.DeleteSave(slot);
            SaveSystem.Flush(saveToCloud: true);
        }
        view.LinkDeletes();
        if (losses.Count > 0)
            OpenCorruptPopup(string.Join('\n', losses));
    }

    /// <summary>The popup belongs to the scene, so that it also shows while this panel is hidden.</summary>
    public void OpenCorruptPopup(string message)
    {
        corruptPopup?.Destroy();
        corruptPopup = MessageBox.Show(screens.Node, message);
    }

    public void Slot(int slot)
    {
        // The cover goes up before OpenSlot because OnSyncTestComplete takes it down: an answer
        // given during the call would otherwise leave it standing. With sync off it stays down,
        // and ShowCheckProgress returns at once.
        if (CoreStuff.cloudSync.IsOn)
            view.ShowCheck(slot);
        CoreStuff.cloudSync.OpenSlot(slot, OnSyncTestComplete);
        ShowCheckProgress();
    }

    /// <summary>The check answers by itself once its pull is stopped.</summary>
    public void Skip() => Platform.ForceStopCloudPull();

    public void NewGame()
    {
        ClosePrompt();
        Stats.ResetForNewGame();
        screens.BringIn(screens.Difficulty);
    }

    public void NewEndless()
    {
        ClosePrompt();
        Stats.ResetForNewGame();
        Stats.SetDifficultyHard();
        Stats.Endless = true;
        Stats.Save(true, true);
        Stats.SaveEndless(true);
        screens.BringIn(screens.EndlessLoadout);
    }

    public void ClosePrompt() => view.newGamePopup.Active = false;

    public void PromptDelete(int slot)
    {
        // Delete takes no argument and works on CurrentSlot, so the slot is stored before the
        // question is asked.
        Stats.CurrentSaveSlot = slot;
        MessageBox.Confirm(
            Node,
            $"Are you sure you want to clear save slot {slot + 1}? Your progress will be deleted.",
            Delete
        );
    }

    public void Back() => screens.BringIn(screens.Title);

    public void LoadGame()
    {
        // Loading comes first because the flags tested below must be those of the loaded run. An
        // endless run saved during its setup starts that setup over.
        Stats.Load();
        if (!Stats.bTutorial)
            Stats.ResumeRun();
        else if (Stats.Endless)
            NewEndless();
        else
            ResumeTutorial();
    }

    protected override void OnCreated()
    {
        view = new SaveSlotLayout(this);
        cloudConflictPopup = CloudConflict.Popup(Node, offerNewGame: () => view.newGamePopup.Active = true);
    }

    protected override void OnEnabled()
    {
        // A run that was left half set up would keep the store from writing anything.
        Stats.bTutorial = false;
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (dots.Advance(Clock.DeltaTime))
            ShowCheckProgress();
    }

    private void ShowCheckProgress()
    {
        if (!view.loadingPopup.Active)
            return;
        var heading = SaveSystem.HasKey(Stats.SlotKey(SaveKeys.STATS_STRING)) ? "Checking" : "Checking for";
        view.Cards[CurrentSlot].Open.Text = $"{heading}\nCloud Save{dots.Padded}";
    }

    private void OnSyncTestComplete(bool conflictFound, SaveTable? local, SaveTable? cloud)
    {
        view.loadingPopup.Active = false;
        // Must run before the label is compared: ShowCheckProgress may have overwritten it with
        // the checking text, and SlotCard.Show puts the slot's own label back.
        Refresh();
        if (conflictFound)
            cloudConflictPopup.Show(local, cloud);
        else if (view.Cards[CurrentSlot].Open.Text == SaveSlotInstance.NEW_GAME)
            view.newGamePopup.Active = true;
        else
        {
            CoreStuff.PushCloudSaveSlot(CurrentSlot);
            LoadGame();
        }
    }

    private void Delete()
    {
        Stats.DeleteSave(CurrentSlot);
        Refresh();
        SaveSystem.Flush(saveToCloud: true);
    }

    /// <summary>Goes back to the start of whichever stage the run was saved in.</summary>
    private void ResumeTutorial()
    {
        AudioManager.PlayMusic(Tracks.Tutorial);
        // A state strictly between CarReached and DriveOver goes back to CarReached, and Packing
        // goes back to DriveOver, for which TutorialPanelFor gives tutorialPanel3.
        Stats.TutorialState = Stats.TutorialState switch
        {
            < TutorialStates.DefendWon => TutorialStates.DefendBegins,
            > TutorialStates.CarReached and < TutorialStates.DriveOver => TutorialStates.CarReached,
            TutorialStates.Packing => TutorialStates.DriveOver,
            var other => other,
        };
        if (Stats.TutorialState == TutorialStates.CarReached)
        {
            var guide = Stats.players[1];
            (guide.health, guide.condition, guide.infected) = (PartyMember.FullHealth, eCondition.Healthy, false);
        }
        Stats.SaveTutorialStep();
        // WalkToCar goes on in combat and has no panel; other states without one fall back to
        // Difficulty.
        if (Stats.TutorialState == TutorialStates.WalkToCar)
            Stats.LaunchCombat(Stats.CombatTemplate.TutorialTravelTemplate());
        else
            screens.BringIn(screens.TutorialPanelFor(Stats.TutorialState) ?? screens.Difficulty);
    }
}
