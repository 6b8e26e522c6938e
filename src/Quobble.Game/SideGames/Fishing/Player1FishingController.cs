using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Input;
using Quobble.Game.Travel;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The leader's rod, which also runs the outing: results, the collection, the hours and the way back.</summary>
public sealed class Player1FishingController(Player2FishingController player2, FishingHud hud) : FishingController
{
    private const float InputBlockTime = 1;

    private float inputBlockStart = -InputBlockTime;
    private long castFrame = -1;
    private bool bP2Messaged;
    private Node? timePopup;

    public Player2FishingController Player2 => player2;
    public Pond Pond { get; private set; } = null!;
    public bool TwoPlayer => player2.Node.Active;

    /// <summary>This cast is over, and the other one is not.</summary>
    public bool waitingOnP2 { get; private set; }

    /// <summary>A result has been up long enough that a late reel cannot dismiss it.</summary>
    public bool TakesInput => GameManager.GameTime > inputBlockStart + InputBlockTime;

    protected override float StandsBack => 0;
    protected override string AnglerArt => $"fishing/angler-{(int)Stats.skinType}";
    private bool IsP2Busy => TwoPlayer && player2.state != eRodState.Message;
    private FishingController[] Rods => TwoPlayer ? [this, player2] : [this];

    public void Cast()
    {
        if (!TakesInput || state != eRodState.Neutral)
            return;
        castFrame = Clock.Frame;
        ChangeState(eRodState.Charging);
    }

    public void DoneButton()
    {
        ChangeState(eRodState.NONE);
        GameManager.hoursFishing = 0;
        GameManager.Transition(SceneNames.Road);
    }

    public override void GoToMessage()
    {
        if (!IsP2Busy)
        {
            ChangeState(eRodState.Message);
            return;
        }

        lure.Active = View.barUI.Active = false;
        WaitForP2();
    }

    /// <summary>The button that pressed Cast is also the rod's, and must not let the line fly as well.</summary>
    protected override bool ActionPressed() =>
        Clock.Frame != castFrame
        && (TouchManager.Touch().phase == TouchPhaseEnum.BEGAN || ControllerProfiles.GetShootButtonDown(0));

    protected override bool ActionReleased() =>
        TouchManager.Touch().phase == TouchPhaseEnum.ENDED || ControllerProfiles.GetShootButtonUp(0);

    protected override void OnCreated()
    {
        base.OnCreated();
        playerName = Stats.Leader.playerName;
        Pond = new Pond(Node, Water);
        GlobalGamepadHandler.playerOneScene = this;
    }

    protected override void OnEnabled() => AudioManager.PlayMusic("music/fishing");

    protected override void OnStarted()
    {
        ShowStock();
        if (bDesert)
            return;
        Restock(Water.numFish);
        Pond.PlantSeaweed();
    }

    protected override void OnUpdate()
    {
        if (!TwoPlayer && state <= eRodState.Pulling && ControllerProfiles.GetAnyButtonDown(1))
            player2.Node.Active = true;
        if (!waitingOnP2)
            base.OnUpdate();
        else if (!IsP2Busy)
            ChangeState(eRodState.Message);
    }

    protected override void Step()
    {
        if (state == eRodState.Message && TakesInput && ActionPressed())
            ReadOn();
        else if (state == eRodState.DisplayCase && TakesInput && ActionPressed())
            ChangeState(eRodState.TimePass);
        else if (state == eRodState.TimePass && timePopup.Alive() is null && !GameManager.bKilled)
            EndHour();
        else
            base.Step();
    }

    protected override void Landed()
    {
        if (IsP2Busy)
            WaitForP2();
        else
            base.Landed();
    }

    protected override void Leave(eRodState old)
    {
        base.Leave(old);
        if (old == eRodState.Casting)
            Splash();
        hud.Buttons.Active = hud.Collection.Node.Active = false;
        waitingOnP2 = bP2Messaged = false;
    }

    protected override void Enter(eRodState next)
    {
        base.Enter(next);
        switch (next)
        {
            case eRodState.Neutral:
                Reset();
                break;
            case eRodState.Message:
                Report(this);
                break;
            case eRodState.DisplayCase:
                hud.Say("");
                hud.Collection.Open(FishOnTheHooks());
                inputBlockStart = GameManager.GameTime;
                break;
            case eRodState.TimePass:
                PassTime();
                break;
        }
    }

    private void WaitForP2()
    {
        waitingOnP2 = true;
        hud.Say($"{player2.playerName} is still fishing.");
    }

    private void Report(FishingController rod)
    {
        var name = TwoPlayer ? rod.playerName : "You";
        var gotAway = rod.Fight.bFailed;
        if (gotAway && rod.RemoveCurrentFish())
            Pond.SpawnFish();

        if (rod.hookedFish is { } fish)
            hud.Say(CatchReward.CaughtText(Stats, name, fish.Kind, fish.garbageType));
        else
            hud.Say(gotAway && !TwoPlayer ? "It got away..." : $"{name} didn't catch anything!");
        ShowStock();
        inputBlockStart = GameManager.GameTime;
    }

    private void ReadOn()
    {
        if (TwoPlayer && !bP2Messaged)
        {
            bP2Messaged = true;
            Report(player2);
        }
        else
            ChangeState(FishOnTheHooks().Count > 0 ? eRodState.DisplayCase : eRodState.TimePass);
    }

    private List<eFishType> FishOnTheHooks() =>
        [
            .. Rods.Select(rod => rod.hookedFish)
                .Where(fish => fish is { IsGarbage: false })
                .Select(fish => fish!.Kind.fishType),
        ];

    /// <summary>One cast is enough to learn all there is to know about fishing in a desert.</summary>
    private void PassTime()
    {
        hud.Say("");
        var hours = bDesert ? GameManager.hoursFishing : 1;
        var inCity = World.Find<GPS>()?.IsCity() == true;
        timePopup = GameManager.TimePopup(hours, inCity ? eTimeChange.City : eTimeChange.Rest);
        GameManager.hoursFishing -= hours;
    }

    private void EndHour()
    {
        ShowStock();
        if (GameManager.hoursFishing < 1)
            DoneButton();
        else
            ChangeState(eRodState.Neutral);
    }

    /// <summary>Whatever was taken or scared off is replaced, so the water never empties.</summary>
    private void Reset()
    {
        hud.Buttons.Active = true;
        if (TwoPlayer)
            player2.ChangeState(eRodState.Neutral);
        foreach (var rod in Rods)
        {
            Restock(rod.scaredFish + (rod.RemoveCurrentFish() ? 1 : 0));
            rod.scaredFish = 0;
        }
    }

    private void Restock(int count)
    {
        for (var i = 0; i < count; i++)
            Pond.SpawnFish();
    }

    private void ShowStock() => hud.ShowStock(GameManager.hoursFishing, Stats.food);
}
