namespace Quobble.Game.Core;

/// <summary>Everything remembered about the run being played and about its player. The rules are in <see cref="Stats"/>.</summary>
public abstract class RunRecord
{
    public const int PartySize = 5;
    public const int SCORE_PAGE_COUNT = 10;
    public const int FishKinds = 21;
    public const int FullCarHealth = 100;

    /// <summary>Marks a free entry of <see cref="EndlessDeaths"/>.</summary>
    public const int NoDeath = -1;

    // Slot and tutorial
    public int currentSaveSlot = 1;

    /// <summary>The slot holds a live run.</summary>
    public bool NotCleared;
    public bool bTutorial;
    public int TutorialState;

    /// <summary>The first companion's own name, while the tutorial lends them another.</summary>
    public string StoredTutorialPlayerName = "";

    /// <summary>The slot whose run was saved before the road had branches and has yet to be put on the map, or -1.</summary>
    public int UpgradeSaveSlot = -1;

    // Party and car

    /// <summary>The leader, then the four companions.</summary>
    public readonly PartyMember[] players = new PartyMember[PartySize];
    public int difficulty;
    public eSkin skinType;
    public eCar carType;
    public int carHealth = FullCarHealth;
    public CarUp? frontCarPart;
    public CarUp? topCarPart;
    public CarUp? bottomCarPart;
    public CarUp? backCarPart;
    public CarUp? miscCarPart;
    public bool hasTire = true;
    public bool hasBattery = true;
    public bool hasMuffler = true;

    // Stock: fuel in cans, food in ounces; mufflers, batteries and tires are the spares.
    public float fuel;
    public int food;
    public int medkit;
    public int muffler;
    public int battery;
    public int tire;
    public int ammo;
    public int money;
    public int scrap;

    // Route, clock and weather
    public ePace pace = ePace.Normal;
    public eRation rations = eRation.Medium;

    /// <summary>Miles driven; negative while the tutorial approaches the start.</summary>
    public int distance;

    /// <summary>The ids of the places left behind, in order. An endless run numbers its stops instead.</summary>
    public List<int> visitedLandmarks = [];
    public int currentDestination;
    public int currentStretchMiles;
    public eLocationState LocationState;

    /// <summary>The hour of the day.</summary>
    public int time;

    /// <summary>Hours since the run began.</summary>
    public int timeTaken;
    public eWeather weather;

    /// <summary>Hours the weather still lasts.</summary>
    public int weatherTime;

    // What has happened in this run
    public bool Baby;
    public bool NoTrade;
    public bool NoMoney;
    public bool NoFood;
    public bool DeerBossWin;
    public bool DogBossWin;
    public bool BearBossWin;
    public bool AlienBossWin;
    public bool BanditBossWin;
    public bool OctoBossWin;

    /// <summary>Parts broken.</summary>
    public int LemonCar;

    /// <summary>Healthy companions put down.</summary>
    public int Loner;

    /// <summary>Hordes fought through.</summary>
    public int Fords;

    /// <summary>The name of the companion that bandits carried off.</summary>
    public string LostPartyMember = "";

    /// <summary>The name of the fight that a reloaded run goes back into; empty outside fights.</summary>
    public string CurrentCombat = "";
    public CombatTemplate? CurrentCombatTemplate;

    /// <summary>Whom the fight named by <see cref="CurrentCombat"/> is about, if anybody.</summary>
    public SavedTarget? CurrentCombatTarget;

    /// <summary>A part found while its slot was taken. Kept with the run, so that the choice outlasts a restart.</summary>
    public CarUp? PendingCarPart;

    /// <summary>
    /// What a crossing of the ford came to, kept from the write that settles it until the player has read it, so that
    /// a restart in between tells it on the road. Empty when there is nothing to tell.
    /// </summary>
    public string CrossingNews = "";

    /// <summary>The banners of what a result earned, kept with it until they are shown, for the same reason.</summary>
    public List<Enum> UntoldBanners = [];

    /// <summary>
    /// The hours that a repair or a cast has cost and that have still to pass. They are written with what they paid
    /// for, and the time-passes popup works them off; a restart passes what is left as the road picks the run up.
    /// </summary>
    public int OwedHours;

    public eTimeChange OwedHourKind;

    /// <summary>
    /// The miles of an endless run's last hour, written with it and counted towards the challenges as the pause after
    /// it ends, so that a restart in between still counts them, and once.
    /// </summary>
    public int UncountedMiles;

    /// <summary>
    /// The road has opened on this run and counted its start towards the skulls, in the write that set this, so that a
    /// restart at the first fork does not count it again. Older saves lack it, and count it once as the road opens.
    /// </summary>
    public bool StartCounted;

    // Endless runs
    public bool Endless;
    public string EndlessLocationName = "";
    public bool EndlessCity;
    public bool EndlessRadiated;

    /// <summary>The run's distance at which the next stop lies.</summary>
    public int EndlessDistanceToLandmark;

    /// <summary>Stops until the scenery and music change.</summary>
    public int EndlessEnvTime;
    public int EndlessEnvironment;
    public int EndlessBackground;
    public int EndlessMusic;

    /// <summary>The distance at each death, in the order they happened.</summary>
    public int[] EndlessDeaths = [.. Enumerable.Repeat(NoDeath, PartySize)];

    // Progress that outlives a run
    public bool PlayedOnce;
    public bool[] skinUnlocks = new bool[(int)eSkin.MAX];
    public bool[] carUnlocks = new bool[(int)eCar.MAX];
    public bool[] fishCaught = new bool[FishKinds];
    public bool[] tombstones = [];
    public bool[] pois = [];
    public string MyGrave = "";
    public int MyGraveDistance;

    /// <summary>The name of the car part left at the campaign grave.</summary>
    public string MyCarup = "";
    public string EndlessGrave = "";
    public int EndlessGraveDistance;
    public string[] EasyNames = BlankNames();
    public int[] EasyScores = new int[SCORE_PAGE_COUNT];
    public string[] NormalNames = BlankNames();
    public int[] NormalScores = new int[SCORE_PAGE_COUNT];
    public string[] HardNames = BlankNames();
    public int[] HardScores = new int[SCORE_PAGE_COUNT];
    public string[] SuicideNames = BlankNames();
    public int[] SuicideScores = new int[SCORE_PAGE_COUNT];
    public string[] EndlessHighNames = BlankNames();
    public int[] EndlessHighScores = new int[SCORE_PAGE_COUNT];

    /// <summary>The device that last opened each slot.</summary>
    public string?[] UDIDs = [];
    public string LatestTimestamp = "";

    // Options

    /// <summary>Share buttons are offered.</summary>
    public bool Twitter = true;
    public bool IgnoreCloudSave;
    public bool MouseOnly;
    public int StickMode;
    public int StickMode2;
    public bool halloween;

    public ref float Fuel => ref fuel;
    public ref int Food => ref food;
    public ref int Medkit => ref medkit;
    public ref int Muffler => ref muffler;
    public ref int Battery => ref battery;
    public ref int Tire => ref tire;
    public ref int Ammo => ref ammo;
    public ref int Money => ref money;
    public ref int Scrap => ref scrap;
    public ref eSkin SkinType => ref skinType;
    public ref eCar CarType => ref carType;
    public ref ePace Pace => ref pace;
    public ref eRation Rations => ref rations;
    public ref int TotalDistance => ref distance;
    public ref int CurrentStretchDistanceTraveled => ref currentStretchMiles;
    public ref List<int> VisitedLandmarks => ref visitedLandmarks;
    public ref int Time => ref time;
    public ref int TimeTaken => ref timeTaken;
    public ref eWeather Weather => ref weather;
    public ref int WeatherTime => ref weatherTime;
    public ref bool[] Tombstones => ref tombstones;
    public ref bool[] POIs => ref pois;
    public ref bool[] FishCaught => ref fishCaught;
    public ref CarUp? FrontCarPart => ref frontCarPart;
    public ref CarUp? TopCarPart => ref topCarPart;
    public ref CarUp? BottomCarPart => ref bottomCarPart;
    public ref CarUp? BackCarPart => ref backCarPart;
    public ref CarUp? MiscCarPart => ref miscCarPart;
    public ref bool HasTire => ref hasTire;
    public ref bool HasBattery => ref hasBattery;
    public ref bool HasMuffler => ref hasMuffler;
    public ref bool Halloween => ref halloween;

    public PartyMember Leader => players[0];

    /// <summary>Where the current stretch began.</summary>
    public int LastLandmark => visitedLandmarks.Count > 0 ? visitedLandmarks[^1] : 0;

    public int CarHealth
    {
        get => carHealth;
        set => carHealth = Math.Clamp(value, 0, FullCarHealth);
    }

    private static string[] BlankNames() => [.. Enumerable.Repeat("", SCORE_PAGE_COUNT)];
}
