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
    private string secondLine = "";
    private int untoldFood;
    private List<eFishType> newKinds = [];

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

    /// <summary>One cast is enough to learn all there is to know about fishing in a desert.</summary>
    private int HoursOfACast => bDesert ? GameManager.hoursFishing : 1;
    private eTimeChange HourKind => World.Find<GPS>()?.IsCity() == true ? eTimeChange.City : eTimeChange.Rest;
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
                Tell(Settle());
                break;
            case eRodState.DisplayCase:
                hud.Say("");
                hud.Collection.Open(newKinds);
                Stats.ShowHeldBanners();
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

    /// <summary>
    /// Gives what both rods brought in, adds the new kinds to the collection and owes the hours the cast took, all in
    /// one write as the first result shows, so that a restart finds the whole cast or none of it. The second rod's
    /// line, the collection and the time-passes popup then only show it. Answers the first rod's line.
    /// </summary>
    private string Settle()
    {
        var line = "";
        SaveSystem.InOneWrite(() =>
        {
            line = Land(this);
            var food = Stats.food;
            secondLine = TwoPlayer ? Land(player2) : "";
            untoldFood = Stats.food - food;
            AddToTheCollection();
            (Stats.OwedHours, Stats.OwedHourKind) = (HoursOfACast, HourKind);
            Stats.Save(true, true);
        });
        return line;
    }

    /// <summary>Gives the rod's catch, and answers the line that says what it was.</summary>
    private string Land(FishingController rod)
    {
        var name = TwoPlayer ? rod.playerName : "You";
        var gotAway = rod.Fight.bFailed;
        if (gotAway && rod.RemoveCurrentFish())
            Pond.SpawnFish();

        if (rod.hookedFish is { } fish)
            return CatchReward.CaughtText(Stats, name, fish.Kind, fish.garbageType);
        return gotAway && !TwoPlayer ? "It got away..." : $"{name} didn't catch anything!";
    }

    /// <summary>The banners of what the new kinds unlock wait for the collection, and are written with the catch till then.</summary>
    private void AddToTheCollection()
    {
        newKinds = [.. FishOnTheHooks().Distinct().Where(kind => !Stats.fishCaught[(int)kind])];
        if (newKinds.Count == 0)
            return;
        Stats.HoldBannersOf(() =>
        {
            foreach (var kind in newKinds)
                Stats.CatchFish((int)kind);
        });
        Stats.SaveFish(flush: false);
    }

    private void Tell(string line)
    {
        hud.Say(line);
        ShowStock();
        inputBlockStart = GameManager.GameTime;
    }

    private void ReadOn()
    {
        if (TwoPlayer && !bP2Messaged)
        {
            bP2Messaged = true;
            untoldFood = 0;
            Tell(secondLine);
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

    private void PassTime()
    {
        hud.Say("");
        var hours = HoursOfACast;
        timePopup = GameManager.TimePopup(hours, HourKind);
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

    /// <summary>The second rod's catch is counted in only once its line is read.</summary>
    private void ShowStock() => hud.ShowStock(GameManager.hoursFishing, Stats.food - untoldFood);
}
