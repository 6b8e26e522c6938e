using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Hosting;
using Quobble.Game.Travel.Hud;
using Quobble.Game.UI;

namespace Quobble.Game.Core;

/// <summary>
/// The hub between screens: it keeps game time, changes scene, drives the road, ends the run when the leader is dead,
/// and carries what one screen hands to the next.
/// </summary>
public sealed class GameManager : GameComponent, IGameFlow
{
    /// <summary>The <see cref="convGoTo"/> of a story that ends with its fight.</summary>
    public const string StoryEnds = "Done";

    private const float GameOverFade = 0.8f;

    private CameraRig camera = null!;
    private PartyMember? targetPlayer;
    private Action? backFromHighScores;

    public override int UpdateOrder => UpdateOrders.Manager;

    // Time

    /// <summary>Seconds on the clock that gameplay timers use. It stands still while a fight is paused.</summary>
    public float GameTime => (float)ExactGameTime;
    public float GameTimeScale { get; set; } = 1;

    /// <summary>Real seconds between the last two frames.</summary>
    public float DeviceTime => Clock.FrameSeconds;

    // The view
    public Camera MainCamera => World.MainCamera;
    public Vector2 ScreenWorldSize => Screen.Size;
    public bool AutoReposition { get; set; } = true;
    public bool bVRMode { get; set; }

    /// <summary>The window's size when the monitor mode was switched on.</summary>
    public Resolution pixelSizeBefore3D { get; set; }

    /// <summary>While this camera exists, the main one shows what it sees.</summary>
    public Camera? QuestCamera { get; set; }

    // Scenes

    /// <summary>The scene asked for last. Clear it to ask for the same one again.</summary>
    public string LastLevel { get; set; } = "GameInitializer";

    /// <summary>The scene last loaded whole; it stays "Road" while stops and fights play on top of the road.</summary>
    public string LoadedLevel => World.Scenes.ActiveName;

    /// <summary>The scene that the player sees, which may be one on top of the road.</summary>
    public string SceneShown => RoadRoot is { Active: true } ? LoadedLevel : World.Scenes.NewestName;
    public Node? RoadRoot { get; set; }
    public Node? transitionObject { get; private set; }
    public bool Transitioning => transitionObject.Alive() != null;
    public bool InFight => World.Find<LevelManager>() != null;

    // Panels that many screens open
    public Node options { get; private set; } = null!;
    public Node controls { get; private set; } = null!;
    public Node pauseMenu { get; private set; } = null!;
    public Node helpMenu { get; private set; } = null!;
    public Node skullPanel { get; private set; } = null!;
    public Node achievementPanel { get; private set; } = null!;
    public Node highScorePanel { get; private set; } = null!;
    public Node tombstonePanel { get; private set; } = null!;
    public Node resumePanel { get; private set; } = null!;
    public Node debugDisplay { get; private set; } = null!;

    /// <summary>The pickers offer every car and skin.</summary>
    public bool AllUnlocked { get; set; }

    // The road and its stops
    public IRoad? Road { get; set; }

    /// <summary>The road screen is showing, so hours may pass.</summary>
    public bool OnRoad { get; set; }
    public bool Paused { get; set; }
    public bool AtCity { get; set; }

    /// <summary>Tells the stop menu to open on its town tab.</summary>
    public bool SetTown { get; set; }
    public bool bTimePopup { get; set; }

    /// <summary>A time popup shows hours that are written already; a run that ended in them ends once they are seen.</summary>
    public bool ShowingPassedHours { get; set; }
    public bool bMenuMessagePopup { get; set; }
    public int hoursFishing { get; set; }

    /// <summary>A part found while its slot was taken, waiting for the player to choose.</summary>
    public CarUp? tempCarUpgrade
    {
        get => Stats.PendingCarPart;
        set => Stats.PendingCarPart = value;
    }

    // Fights
    public eGunType gunType { get; set; }
    public bool Targeting { get; set; }
    public bool bSacrifice { get; set; }
    public bool bDidSacrifice { get; set; }
    public int gasCansLeft { get; set; }
    public int friendsLostInFinale { get; set; }

    // A story waiting for its fight to end
    public string convGoTo { get; set; } = "";
    public eResource convResource { get; set; }
    public int convAmount { get; set; }
    public PartyMember? convPlayer { get; set; }
    public CarUp? convCarUpgrade { get; set; }

    /// <summary>This run has ended already.</summary>
    public bool bKilled { get; private set; }

    /// <summary>Who an event is about: the story's member, else whoever was picked, else anybody, who then stays picked.</summary>
    [AllowNull]
    public PartyMember TargetPlayer
    {
        get => targetPlayer = convPlayer ?? targetPlayer ?? Stats.RandomPartyMember();
        set => targetPlayer = value;
    }

    SavedTarget IGameFlow.EncounterTarget
    {
        get
        {
            var seat = Array.IndexOf(Stats.players, TargetPlayer);
            return seat < 0 ? SavedTarget.BanditKing : SavedTarget.AtSeat(seat, bSacrifice ? gasCansLeft : 0);
        }
        set
        {
            TargetPlayer =
                value.IsBanditKing ? KillPartyMember.BeatenKing(Stats)
                : value.Seat is { } seat ? Stats.players.ElementAtOrDefault(seat)
                : null;
            (bSacrifice, gasCansLeft) = (value.CansLeft > 0, value.CansLeft);
        }
    }

    SavedTarget? IGameFlow.Sacrifice
    {
        get => bSacrifice ? SavedTarget.AfterSacrifice(bDidSacrifice, gasCansLeft) : null;
        set =>
            (bSacrifice, bDidSacrifice, gasCansLeft) = value is { CansLeft: > 0 } after
                ? (true, after.SacrificeMade, after.CansLeft)
                : (false, false, 0);
    }

    private double ExactGameTime { get; set; }

    public void Transition(string level, bool bImmediate = false)
    {
        if (level == LastLevel)
            return;
        LastLevel = level;
        SpawnWipe().Init(level, bImmediate);
    }

    public void Transition(BetterPanelManager bpm, Node panel) => SpawnWipe().Init(bpm, panel);

    /// <summary>With no road loaded there is nowhere to show the message, and it is dropped.</summary>
    public void MenuMessagePopup(string message) => Road?.MenuMessagePopup(message);

    /// <summary><see cref="bTimePopup"/> is set until the hours have passed.</summary>
    public Node TimePopup(int hours, eTimeChange timeChange) =>
        World.Spawn("Time Popup", node => node.Add(new TimePopup(hours, timeChange))).Node;

    /// <summary>Hides the manager's screens behind the high scores, and brings the named one back afterwards.</summary>
    public void OpenHighScores(BetterPanelManager bpm, string currentPanel)
    {
        OpenHighScores(bpm.Node);
        backFromHighScores += () => bpm.Alive()?.BringIn(currentPanel);
    }

    public void OpenHighScores(Node scoreScreen)
    {
        backFromHighScores = () => scoreScreen.Alive()?.Active = true;
        scoreScreen.Active = false;
        Stats.LoadHighScores();
        highScorePanel.Active = true;
    }

    public void CloseHighScores()
    {
        highScorePanel.Active = false;
        backFromHighScores?.Invoke();
        backFromHighScores = null;
    }

    /// <summary>Away from the title, it was the pause menu that opened the panel.</summary>
    public void CloseSharedPanel(Node panel) =>
        (panel.Active, pauseMenu.Active) = (false, LoadedLevel != SceneNames.Title);

    public void GameOver()
    {
        Stats.Save(true, true);
        AudioManager.FadeOutMusic(GameOverFade);
        Transition(SceneNames.GameOver);
    }

    public void OpenDebug() => debugDisplay.Active = Host.IsDebug;

    public void CloseDebug() => debugDisplay.Active = false;

    /// <summary>Closes the pause menu and lets time run, for leaving a paused scene: a wipe needs both clocks.</summary>
    public void Unpause() => (Clock.TimeScale, GameTimeScale, Paused, pauseMenu.Active) = (1, 1, false, false);

    /// <summary>Lets the next run end in its turn.</summary>
    public void StartOver() => bKilled = false;

    public void ScreenShake(float seconds) => camera.Shake(seconds);

    public void ScreenShake(float seconds, float amount, float decreaseFactor) =>
        camera.Shake(seconds, amount, decreaseFactor);

    /// <summary>No story is waiting any more, and later events are no longer about its member.</summary>
    public void ClearConversation()
    {
        if (targetPlayer == convPlayer)
            targetPlayer = null;
        (convGoTo, convResource, convAmount, convPlayer, convCarUpgrade) = ("", eResource.Random, 0, null, null);
    }

    public void ClearRunState()
    {
        ClearConversation();
        targetPlayer = null;
        bSacrifice = bDidSacrifice = AtCity = SetTown = bKilled = false;
    }

    void IGameFlow.IncrementAchievement(EAchievementNames achievement) => CoreStuff.IncrementAchievement(achievement);

    protected override void OnCreated()
    {
        camera = new CameraRig(MainCamera, Random);
        pauseMenu = SharedPanel(nameof(pauseMenu), layer: 0);
        helpMenu = SharedPanel(nameof(helpMenu), layer: 1);
        skullPanel = SharedPanel(nameof(skullPanel), layer: 1);
        achievementPanel = SharedPanel(nameof(achievementPanel), layer: 1);
        highScorePanel = SharedPanel(nameof(highScorePanel), layer: 1);
        tombstonePanel = SharedPanel(nameof(tombstonePanel), layer: 1);
        options = SharedPanel(nameof(options), layer: 1);
        controls = SharedPanel(nameof(controls), layer: 2);
        resumePanel = SharedPanel(nameof(resumePanel), layer: 3);
        debugDisplay = SharedPanel(nameof(debugDisplay), layer: 3);
        World.Scenes.Loaded += scene => RoadRoot = scene == SceneNames.Road ? World.FindNode("RoadRoot") : null;
    }

    protected override void OnUpdate()
    {
        ExactGameTime += Clock.DeltaTime * GameTimeScale;
        camera.Update(QuestCamera.Alive(), Platform.SystemDisplayRatio(), Clock.DeltaTime);
        EndRunIfLeaderIsDead();
        Road?.Movement();
    }

    /// <summary>The road gets to say how it happened first, and hours written ahead are shown up to the death.</summary>
    private void EndRunIfLeaderIsDead()
    {
        if (
            bKilled
            || Stats.PlayerOneAlive()
            || LoadedLevel is SceneNames.Title or SceneNames.SideQuest
            || Road is { HasMessages: true }
            || ShowingPassedHours
        )
            return;
        bKilled = true;
        GameOver();
        Log.LogDebug("GAME OVER DUDE!");
    }

    /// <summary>A panel of a higher layer opens in front of those below.</summary>
    private Node SharedPanel(string name, int layer) => Node.HiddenChild(name, z: Depth.Overlay - layer * 10);

    /// <summary>The latest request wins: a wipe that is under way would take the player somewhere else afterwards.</summary>
    private Transition SpawnWipe()
    {
        transitionObject?.Destroy();
        var wipe = UI.Transition.Spawn(World);
        transitionObject = wipe.Node;
        return wipe;
    }
}
