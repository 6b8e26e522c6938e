using Quobble.Engine.Widgets;
using Quobble.Game.Audio;
using Quobble.Game.Core;
using Quobble.Game.Input;
using Quobble.Game.Platform;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Encounters;

/// <summary>What all four kinds of close encounter share: a setting, and the way back out of it.</summary>
public abstract class Encounter : GameComponent
{
    public EncounterTable Table => field ??= EncounterTable.Of(Content);

    protected EncounterLayout View { get; private set; } = null!;
    protected string returnLevel { get; set; } = SceneNames.Road;

    /// <summary>A row of the table's settings.</summary>
    protected abstract string Setting { get; }

    protected bool SecondPlayerPressed => ControllerProfiles.GetAnyButtonDown(1);

    protected override void OnCreated()
    {
        var setting = Table.Settings[Setting];
        View = new EncounterLayout(Node, setting, aims: this is CloseEncounter);
        AudioManager.PlayMusic(setting.Music, bImmediate: true);
        // A shot takes its bullet before the outcome is settled, and both are written together as it is.
        if (!Stats.bTutorial)
            SaveSystem.HoldRun();
    }

    /// <summary>Left unsettled, the encounter takes the bullets it cost with it, as a restart would.</summary>
    protected override void OnDestroyed() => SaveSystem.DropHeldRun();

    /// <summary>From here on, a run that is loaded no longer comes back to this scene.</summary>
    protected void Settle()
    {
        Stats.CurrentCombat = "";
        SaveSystem.KeepHeldRun();
        Stats.Save(true, true);
    }

    protected void Leave(bool bImmediate = false)
    {
        Settle();
        GameManager.Transition(returnLevel, bImmediate);
    }

    /// <summary>
    /// Shows "Done", and "Share" too if there is something to tell and somewhere to tell it. They wait a moment, so that
    /// a press meant for the shot or the stab does not take them.
    /// </summary>
    protected void OfferDone(Action done, string news = "")
    {
        var canShare = news != "" && Game.CanShare;
        var row = canShare
            ? View.AddButtons(("Done", done), ("Share", () => Game.Share(news)))
            : View.AddButtons(("Done", done));
        DelayButton.OnButtonsOf(row);
        row.Active = true;
    }
}
