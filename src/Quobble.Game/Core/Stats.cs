using Microsoft.Extensions.Logging;
using Quobble.Engine.Assets;
using Quobble.Engine.Scenes;
using Quobble.Game.Core.Rules;
using Quobble.Game.Town.Economy;
using Quobble.Game.Travel;

namespace Quobble.Game.Core;

/// <summary>The run being played: its record, its registries, and one door to each group of its rules.</summary>
public sealed class Stats : RunRecord
{
    private const float EndlessMilesPerDifficulty = 2000;

    private readonly PartyRules party;
    private readonly StockRules stock;
    private readonly HealthRules health;
    private readonly HourRules hours;
    private readonly CarRules car;
    private readonly RouteRules route;
    private readonly ProgressRules progress;
    private readonly FightRules fights;

    /// <param name="unlocks">The banners' queue, when the run is read beside another that shows them.</param>
    public Stats(ContentFolder content, RandomSource random, ILogger log, Unlocks? unlocks = null)
    {
        Content = content;
        Random = random;
        Log = log;
        CarTypeInfo = new CarTypeInfo(this);
        CarUpgrades = new CarUpgrades(content, random);
        CombatTraining = new CombatTraining(this);
        EndlessModifiers = new EndlessModifiers(this);
        Unlocks = unlocks ?? new Unlocks(content);
        SkullInfo = new SkullInfo(this);
        CombatTemplate = new CombatTemplates(this);
        Market = new Market(this);
        party = new PartyRules(this);
        stock = new StockRules(this);
        health = new HealthRules(this);
        hours = new HourRules(this);
        car = new CarRules(this);
        route = new RouteRules(this);
        progress = new ProgressRules(this);
        fights = new FightRules(this);
        ResetParty();
    }

    /// <summary>Raised when one run makes way for another, for whoever else keeps something of it.</summary>
    public event Action? RunCleared;

    public IRunSaves Saves
    {
        get => field ?? throw new InvalidOperationException("The run has nowhere to save.");
        set;
    }

    /// <summary>What the saving and loading operations in the Persistence folder work on.</summary>
    public SaveSystem Store
    {
        get => field ?? throw new InvalidOperationException("The run has no store.");
        set;
    }

    /// <summary>Takes the stored volumes to the speakers.</summary>
    public Action<Volumes>? ApplyVolumes { get; set; }

    public IGameFlow Flow
    {
        get => field ?? throw new InvalidOperationException("The run belongs to no game.");
        set;
    }

    public ContentFolder Content { get; }
    public RandomSource Random { get; }
    public ILogger Log { get; }
    public CarTypeInfo CarTypeInfo { get; }
    public CarUpgrades CarUpgrades { get; }
    public CombatTraining CombatTraining { get; }
    public EndlessModifiers EndlessModifiers { get; }
    public Unlocks Unlocks { get; }
    public SkullInfo SkullInfo { get; }
    public CombatTemplates CombatTemplate { get; }
    public Market Market { get; }

    public int CurrentSaveSlot
    {
        get => currentSaveSlot;
        set
        {
            Log.LogDebug("SET CURRENT SLOT: {Slot}", value);
            currentSaveSlot = value;
        }
    }

    /// <summary>1 to 4 in a campaign; an endless run keeps getting harder.</summary>
    public int Difficulty =>
        Endless ? Math.Max(1, (int)MathF.Ceiling(distance / EndlessMilesPerDifficulty)) : difficulty;

    public Landmark CurrentDestination
    {
        get => route.Destination();
        set => currentDestination = (int)value.landmarkID;
    }

    public bool RadiatedRoad => route.IsRadiated();

    /// <summary>Clears, without saving, what neither a new run nor a loaded one may inherit.</summary>
    public void ClearCarriedOverState()
    {
        CombatTraining.Clear();
        visitedLandmarks = [];
        CurrentCombat = "";
        CurrentCombatTarget = null;
        PendingCarPart = null;
        (CrossingNews, UntoldBanners, OwedHours, OwedHourKind) = ("", [], 0, eTimeChange.Normal);
        UncountedMiles = 0;
        StartCounted = false;
        Flow.ClearRunState();
        RunCleared?.Invoke();
    }

    /// <summary>
    /// How often the run has been written in this game. The rules write what they change, so a screen that stays up
    /// while the run changes under it redraws when this moves on.
    /// </summary>
    public int Writes { get; private set; }

    public void Save(bool flush, bool saveToCloud)
    {
        Writes++;
        Saves.Save(flush, saveToCloud);
    }

    /// <summary>Saves and flushes, reaching the disk even in the tutorial: a step that the slot resumes from.</summary>
    public void SaveTutorialStep()
    {
        Writes++;
        Saves.SaveTutorialStep();
    }

    public Landmark? GetLandmark(int id) => Flow.Road?.GetLandmark((eLandmark)id);

    // Choices

    public void SetDifficultyEasy() => difficulty = 1;

    public void SetDifficultyMedium() => difficulty = 2;

    public void SetDifficultyHard() => difficulty = 3;

    public void SetDifficultyHarder() => difficulty = 4;

    public void SetPace(ePace chosen)
    {
        pace = chosen;
        Save(true, true);
    }

    public void SetRations(eRation chosen)
    {
        rations = chosen;
        Save(true, true);
    }

    // The party

    /// <summary>Five nameless members in full health.</summary>
    public void ResetParty() => party.Reset();

    public PartyMember RandomPartyMember() => party.RandomMember(null) ?? Leader;

    public PartyMember? RandomPartyMember(PartyMember? notMe) => party.RandomMember(notMe);

    public PartyMember? RandomHealthyPartyMember(PartyMember? notMe = null) => party.RandomHealthyMember(notMe);

    public PartyMember? FirstAvailablePartyMember(PartyMember? notMe = null) => party.FirstAvailable(notMe);

    public int RemainingPartyMembers() => party.Remaining();

    public bool PlayerOneAlive() => Leader.health > 0;

    public void NewPlayer(string name) => party.NameNext(name);

    public void CreatePlayerAtIndex(string name, int index) => players[index].playerName = name;

    public void SetEndlessDeath() => party.RecordEndlessDeath();

    // Stock

    public int GetResource(eResource resource) => stock.Held(resource);

    public eResource GetRandomResource() => stock.RandomKind();

    public int GetResourceAmount(eResource resource, float scale) => stock.RandomAmount(resource, scale);

    public float GiveResource(eResource resource, float amount, bool flush) => stock.Give(resource, amount, flush);

    public string GetResourceString(eResource resource, float num = 1) => stock.Name(resource, num);

    public eResource GetResourceString(string? name) => stock.KindNamed(name);

    // The passing hours

    public int GetPaceSpeed(ePace atPace) => hours.MilesAt(atPace);

    public int PaceSpeed() => hours.MilesAt(pace);

    public Stack<string?> IncrementHealth(eTimeChange timeChange) => health.PassHour(timeChange);

    public string? TickRadiation(PartyMember member, eTimeChange timeChange) =>
        health.TickRadiation(member, timeChange);

    public Stack<string> IncrementCarHealth() => hours.WearCar();

    public void IncrementTime() => hours.AdvanceClock();

    public void IncrementDistance() => IncrementDistance(Flow.Road?.MoveSpeed ?? 0);

    public void IncrementDistance(int speed)
    {
        distance += speed;
        currentStretchMiles += speed;
    }

    public string? IncrementFuel() => hours.BurnFuel();

    public string? IncrementFood() => hours.Eat();

    public void ChangeWeather(eWeather condition, int lasting) => (weather, weatherTime) = (condition, lasting);

    // The car

    /// <summary>Whether the part of that name, one of <see cref="CarParts"/>, is on the car.</summary>
    public bool IsFitted(string partName) => car.IsFitted(partName);

    public CarUp? GetEquippedCarUpgrade(eCarSlot slot) => car.Fitted(slot);

    public CarUp? GetEquippedCarUpgrade(CarUp part) => car.Fitted(part.slot);

    public CarUp? GetCarUpgrade(string? name) => CarUpgrades.Find(name);

    public CarUp GetCarUpgrade(int index) => CarUpgrades.List[index];

    public CarUp GetRandomCarUpgrade() => car.RandomUnfitted();

    public void GiveCarUpgrade(CarUp part) => car.Fit(part);

    public void AttemptGiveCarUpgrade(CarUp part) => car.FitOrOffer(part);

    public void BreakCarPart(eResource part) => car.Break(part);

    public bool BrokenCarParts() => !(hasBattery && hasMuffler && hasTire);

    // Progress that outlives the run

    public string SkinName(eSkin skin) => progress.SkinName(skin);

    public void UnlockSkin(eSkin skin, bool bOverrideUFO = false) => progress.UnlockSkin(skin, bOverrideUFO);

    public void CatchFish(int fishID) => progress.CatchFish(fishID);

    public void NewHighScore(string name, int score, string[] names, int[] scores) =>
        progress.EnterScore(name, score, names, scores);

    // Fights

    public LocationType GetLocationTypeForLocation() => route.FightScenery();

    public void LaunchCombat(CombatTemplate template, bool bImmediate = false) => fights.Launch(template, bImmediate);

    /// <summary>Goes back into the fight that a run was saved in.</summary>
    public void LaunchCombat(string? TemplateName) => fights.Resume(TemplateName);
}
