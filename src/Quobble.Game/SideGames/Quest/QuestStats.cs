/*
 * Runs the party's fortunes: food drains, and hunger, illness and accidents take health until a
 * member is buried. OnUpdate eats, blinks the banner, and then lets each member suffer, die and
 * perhaps end the game. The public event methods change the party or its food between updates and
 * write to the one banner, where a later line replaces an earlier one. deadCounter holds the
 * number of dead and also marks the loss, by going one above the size of the party.
 */
using Quobble.Engine.Input;
using Quobble.Game.Core;

namespace Quobble.Game.SideGames.Quest;

/// <summary>The quest's party, its food, and all that happens to them on the way to the haven and back.</summary>
public sealed class QuestStats(QuestTable table) : GameComponent
{
    private const float BlinkLength = 0.25f;
    private const float EventSeconds = 4;
    private const float DeathSeconds = 3;
    private const float GameOverSeconds = 10;
    private const int RestHealth = 30;
    private const int BrokenArmHealth = 20;
    private const float TyphoidSeconds = 5;
    private const float DysenterySeconds = 10;

    private float eventDisplayTime;
    private float blinkTime;
    private float sickBlinkTime;
    private float foodBlinkTime;

    public event Action? ReachedHaven;
    public event Action? Exploded;

    public QuestMember[] Party { get; } = [.. table.Party.Select(name => new QuestMember(name))];
    public float food { get; set; } = table.food;
    public bool IsFoodShown { get; private set; } = true;
    public string eventText { get; private set; } = "";
    public bool IsEventShown { get; private set; }
    public int deadCounter { get; private set; }

    /// <summary>The haven has been reached, and the way leads home.</summary>
    public bool bReverse { get; private set; }
    public bool HasWon { get; private set; }
    public bool HasLost => deadCounter > Party.Length;

    public void SafeHaven()
    {
        food += Portions() * 20;
        GoodNews("You stocked up on food.");
        // Set before the event is raised, so that its listeners already see the way home.
        bReverse = true;
        ReachedHaven?.Invoke();
    }

    /// <summary>The car of the last run plays no part here, so it cannot bar the reward.</summary>
    public void Win()
    {
        HasWon = true;
        AudioManager.PlaySoundEffect("quest/message");
        Stats.UnlockSkin(eSkin.NotGorsetts, bOverrideUFO: true);
        SaveSystem.Flush(saveToCloud: true);
    }

    public void CityEvent() => FoodOr(RestEvent);

    public void LocationEvent() => FoodOr(Typhoid);

    public void FoodEvent()
    {
        var amount = Portions() * 10;
        food += amount;
        GoodNews($"You traded for {amount}oz. of food.");
    }

    public void RestEvent()
    {
        // The dead are left out, and health stops at FullHealth. Clearing Sick ends the illness,
        // but its status word stays until BlinkEvent wipes it when the banner's time is up.
        foreach (var member in Party.Where(member => !member.IsDead))
            (member.Health, member.Sick) = (Math.Min(member.Health + RestHealth, QuestMember.FullHealth), 0);
        GoodNews("You rest in town for 3 days.");
    }

    /// <summary>
    /// Infect runs while the line is being built, so the illness and its sound come before the
    /// banner.
    /// </summary>
    public void Typhoid() => Announce($"Angry survivors give {Infect("TYPHOID", TyphoidSeconds).Name} typhoid.");

    public void Dysentery() => Announce($"{Infect("DYSENTERY", DysenterySeconds).Name} has dysentery.");

    public void FlipEvent()
    {
        var member = Afflict("BROKEN ARM");
        // This may take health below 1. The next OnUpdate then buries the member, and the death
        // notice replaces the line announced here.
        member.Health -= BrokenArmHealth;
        Announce($"{member.Name} has a broken arm.");
    }

    public void Explode()
    {
        // One above the party's size, so that the equality test in OnUpdate no longer holds and
        // cannot call this again.
        deadCounter = Party.Length + 1;
        Announce("GAME OVER", GameOverSeconds);
        Exploded?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (Host.IsDebug && World.Input.Pressed(Key.U))
            SafeHaven();
        // Hunger comes before the burials below, so whoever loses the last point to it is buried
        // in the same update.
        Eat();
        BlinkEvent();
        foreach (var member in Party)
        {
            if (member.Sick > 0)
                Suffer(member);
            if (member is { Health: < 1, IsDead: false })
                Bury(member);
            // With four members, the fourth burial makes the counter 4; Explode lifts it to 5 and
            // puts its own banner over the death notice.
            if (deadCounter == Party.Length)
                Explode();
        }
    }

    private int Portions() => Random.Range(10, 21);

    private void FoodOr(Action other)
    {
        if (Random.Range(0, 2) == 1)
            other();
        else
            FoodEvent();
    }

    private QuestMember Afflict(string status)
    {
        var member = Random.Pick(Array.FindAll(Party, member => !member.IsDead));
        member.Status = status;
        return member;
    }

    /// <summary>
    /// The seconds set the toll: Suffer takes a point about every 0.25 seconds, so 5 seconds cost a
    /// lone patient about 20 health and 10 seconds about 40. A new illness replaces the time left
    /// of an old one and does not add to it.
    /// </summary>
    private QuestMember Infect(string illness, float seconds)
    {
        var member = Afflict(illness);
        (member.Sick, sickBlinkTime) = (seconds, BlinkLength);
        AudioManager.PlaySoundEffect("quest/bad");
        return member;
    }

    private void GoodNews(string line)
    {
        Announce(line);
        AudioManager.PlaySoundEffect("quest/message");
    }

    private void Announce(string line, float seconds = EventSeconds) =>
        (eventText, IsEventShown, eventDisplayTime, blinkTime) = (line, true, seconds, BlinkLength);

    /// <summary>Counts a timer down, and answers true and winds it up again when it has run out.</summary>
    private bool Ticks(ref float timer)
    {
        timer -= Clock.DeltaTime;
        if (timer > 0)
            return false;
        // Set to the full length without carrying over the excess, so a long frame gives one tick
        // and not several.
        timer = BlinkLength;
        return true;
    }

    private void Eat()
    {
        // The timer rests while there is food. It starts at 0, so the first point of health goes
        // in the first update without any; after that hunger and the blinking of the food share
        // each tick.
        if (food > 0)
        {
            food -= table.drainFoodRate * Clock.DeltaTime;
            IsFoodShown = true;
        }
        else if (Ticks(ref foodBlinkTime))
        {
            IsFoodShown = !IsFoodShown;
            foreach (var member in Party)
                member.Health = Math.Max(0, member.Health - 1);
        }
    }

    private void BlinkEvent()
    {
        // Read before the countdown, so the line survives the update in which its time runs out
        // and is cleared in the next.
        var isOver = eventDisplayTime <= 0;
        eventDisplayTime -= Clock.DeltaTime;
        var blinks = !isOver && Ticks(ref blinkTime);
        IsEventShown ^= blinks;
        if (isOver)
            eventText = "";
        foreach (var member in Party)
        {
            if (blinks && !member.IsDead)
                member.IsStatusShown = IsEventShown;
            // The sick keep their status until Suffer ends the illness, while a broken arm is
            // forgotten along with the banner.
            if (isOver && member is { Sick: <= 0, IsDead: false })
                member.Status = "";
        }
    }

    /// <summary>All the sick wind down one timer, so an epidemic ticks faster than a single case.</summary>
    private void Suffer(QuestMember member)
    {
        member.Sick -= Clock.DeltaTime;
        if (Ticks(ref sickBlinkTime))
        {
            member.IsStatusShown = !member.IsStatusShown;
            member.Health--;
        }

        // The blinking may have stopped on a hidden phase, so the status is switched back on for
        // whatever comes next.
        if (member.Sick <= 0)
            (member.Status, member.IsStatusShown) = ("", true);
    }

    /// <summary>
    /// Clearing Sick matters: Suffer would otherwise go on, and wipe the Dead status when the
    /// illness ended.
    /// </summary>
    private void Bury(QuestMember member)
    {
        (member.Sick, member.Status, member.IsStatusShown) = (0, QuestMember.Dead, true);
        Announce($"{member.Name} is dead.", DeathSeconds);
        AudioManager.PlaySoundEffect("quest/bad");
        deadCounter++;
    }
}
