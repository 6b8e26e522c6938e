using Quobble.Engine.Assets;

namespace Quobble.Game.Core;

/// <summary>
/// Lines up the banners for achievements, cars, skins and skulls so that one shows at a time. Skulls wait for all
/// the others.
/// </summary>
public sealed class Unlocks(ContentFolder content)
{
    public const string Icons = "icons/achievements";

    private readonly Queue<Enum> unlocks = new();
    private readonly Queue<Enum> skulls = new();

    /// <summary>The latest of each kind shown since its queue last ran empty, which is not announced again.</summary>
    private readonly Dictionary<Type, Enum> latest = [];

    private readonly List<Enum> heldBack = [];

    private bool held;
    private bool showing;

    /// <summary>Asks for the banner of an achievement, car, skin or skull; it calls <see cref="TriggerNextPopup"/> when done.</summary>
    public event Action<Enum>? Popup;

    /// <summary>The achievements in the order of their grid.</summary>
    public IReadOnlyList<Chevy> List { get; } = content.Table<Chevy[]>("data/achievements.yaml");

    /// <summary>No banner shows or waits to.</summary>
    public bool NoPopups => !showing && unlocks.Count == 0 && skulls.Count == 0;

    public Chevy? Find(EAchievementNames achievement) => List.FirstOrDefault(record => record.AchID == achievement);

    public int GetAchievementGoal(EAchievementNames achievement) => Find(achievement)?.goal ?? 0;

    public void QueuePopup(EAchievementNames achievement) => Request(achievement, unlocks);

    public void QueuePopup(eCar car) => Request(car, unlocks);

    public void QueuePopup(eSkin skin) => Request(skin, unlocks);

    public void QueuePopup(eSkull skull) => Request(skull, skulls);

    /// <summary>A banner of any of the four kinds, as <see cref="HeldBack"/> lists them.</summary>
    public void QueuePopup(Enum subject) => Request(subject, subject is eSkull ? skulls : unlocks);

    /// <summary>The banners asked for since they were held, which the result that holds them writes with it.</summary>
    public IReadOnlyList<Enum> HeldBack => heldBack;

    /// <summary>
    /// Keeps the banners back while something plays out whose outcome is already settled and written, so that none
    /// tells the player how it ends before it is shown. One result holds them at a time, and only through
    /// <see cref="Persistence.HeldBanners"/>, which writes them with the result and as they are shown.
    /// </summary>
    public void HoldBanners() => held = true;

    /// <summary>Shows the banners that waited, one after another.</summary>
    public void ReleaseBanners()
    {
        if (!held)
            return;
        held = false;
        heldBack.Clear();
        if (!showing)
            TriggerNextPopup();
    }

    public void TriggerNextPopup()
    {
        showing = false;
        if (unlocks.Count == 0)
            latest.Clear();
        if (!held && (unlocks.TryDequeue(out var next) || skulls.TryDequeue(out next)))
            Show(next);
    }

    private void Request(Enum subject, Queue<Enum> queue)
    {
        if (held)
            heldBack.Add(subject);
        if (!showing && !held)
            Show(subject);
        else if (!latest.ContainsValue(subject))
            queue.Enqueue(subject);
    }

    private void Show(Enum subject)
    {
        showing = true;
        latest[subject.GetType()] = subject;
        Popup?.Invoke(subject);
    }
}
