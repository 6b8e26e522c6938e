/*
 * Runs one stop at a grave. On start it picks the inscription: the player's own if the run has
 * reached that grave, or else a random epitaph, which counts as found from then on. The layout
 * sends its clicks to Click, which digs once and then leaves by the road or a fight, depending on
 * bZombie. Dig changes Stats through its helpers, none of which flushes, and saves once at the
 * end.
 */
using Quobble.Engine.Input;
using Quobble.Game.Core;

namespace Quobble.Game.Frontend.Graves;

/// <summary>A grave by the road. The first click digs; any later one leaves, by way of a fight if something came up.</summary>
public sealed class Tombstone : GameComponent
{
    /// <summary>
    /// Lies outside the epitaph list, so an own grave has no zombie of its own and a hand rises
    /// there instead.
    /// </summary>
    private const int OwnGrave = -1;
    private const int DebugEntry = 370;

    private static readonly string[] Groans = ["zombie/groan", "zombie/groan-2", "zombie/groan-3"];

    private TombstoneLayout view = null!;
    private Epitaphs epitaphs = null!;
    private int epitaphIndex = OwnGrave;
    private bool hasDug;

    public bool bZombie { get; private set; }

    /// <summary>
    /// The Endless flag keeps the two graves apart: at most one of these can be true, and each mode
    /// looks only at its own distance.
    /// </summary>
    private bool AtCampaignGrave => !Stats.Endless && HasReached(Stats.MyGraveDistance);
    private bool AtEndlessGrave => Stats.Endless && HasReached(Stats.EndlessGraveDistance);

    public void Click()
    {
        if (!hasDug)
            Dig();
        else if (!bZombie)
            GameManager.Transition(SceneNames.Road);
        else
            Stats.LaunchCombat(Stats.CombatTemplate.CloseEncounterTemplate());
    }

    protected override void OnStarted()
    {
        view = new TombstoneLayout(this);
        epitaphs = new Epitaphs(Stats);
        // An own grave skips GetRandom, so no epitaph is marked as found for it.
        if (AtCampaignGrave || AtEndlessGrave)
        {
            var stored = Stats.Endless ? Stats.EndlessGrave : Stats.MyGrave;
            view.Grave.Inscription.Text = stored.Replace(Epitaphs.StoredLineBreak, "\n", StringComparison.Ordinal);
        }
        else
            ShowEntry(epitaphs.GetRandom());
        AudioManager.StopMusicImmediate();
        AudioManager.PlaySoundEffect("end/grave");
    }

    protected override void OnUpdate()
    {
        var keys = World.Input;
        if (!Host.IsDebug || !keys.Held(Key.LeftControl))
            return;
        if (keys.Pressed(Key.M) && epitaphIndex + 1 < epitaphs.Count)
            ShowEntry(epitaphIndex + 1);
        else if (keys.Pressed(Key.N) && epitaphIndex > 0)
            ShowEntry(epitaphIndex - 1);
        else if (keys.Pressed(Key.L))
            ShowEntry(DebugEntry);
    }

    /// <summary>
    /// A distance of 0 means there is no grave. With a grave at 1200, a run at 1200 or 1500 has
    /// reached it and one at 1100 has not.
    /// </summary>
    private bool HasReached(int graveDistance) => graveDistance != 0 && graveDistance <= Stats.distance;

    private void ShowEntry(int index) =>
        (epitaphIndex, view.Grave.Inscription.Text) = (index, epitaphs.GetEpitaph(index));

    /// <summary>
    /// A campaign grave gives its car part and never a zombie. Any other grave, the endless one
    /// included, gives either a zombie or supplies.
    /// </summary>
    private void Dig()
    {
        hasDug = true;
        AudioManager.PlaySoundEffect("end/dig");
        if (AtCampaignGrave)
            TakeOwnCarPart();
        else
        {
            if (AtEndlessGrave)
                RemoveOwnGrave();
            // Range gives 0 or 1, so half the graves wake something; entries 0 to 3 do so whatever
            // is drawn.
            if (Random.Range(0, 2) == 1 || Epitaphs.HasOwnZombie(epitaphIndex))
                WakeZombie();
            else
                FindSupplies();
        }
        // Whatever the grave gave, and the own grave it used up, go into one write.
        SkullInfo.Save(flush: false);
        Stats.Save(true, true);
        view.ShowDug(bZombie);
    }

    private void TakeOwnCarPart()
    {
        // Without a stored upgrade there is no message, but the grave is still used up.
        if (Stats.GetCarUpgrade(Stats.MyCarup) is { } part)
        {
            Stats.AttemptGiveCarUpgrade(part);
            ShowFind("You find a car upgrade near the grave.");
        }
        RemoveOwnGrave();
    }

    private void RemoveOwnGrave()
    {
        CoreStuff.IncrementAchievement(EAchievementNames.ACH_DejaVu);
        Stats.ForgetGrave(flush: false);
    }

    /// <summary>
    /// Setting bZombie also decides what the next click does and what the button says.
    /// </summary>
    private void WakeZombie()
    {
        bZombie = true;
        view.Grave.ShowZombie(epitaphIndex);
        AudioManager.PlaySoundEffect(Random.Pick(Groans));
    }

    private void FindSupplies()
    {
        // The amount is worked out once, so the message names the figure that was asked for.
        var kind = Stats.GetRandomResource();
        var amount = Stats.GetResourceAmount(kind, 1);
        Stats.GiveResource(kind, amount, false);
        ShowFind($"You discover {SaveText.Of(amount)} {Stats.GetResourceString(kind, amount)} near the grave.");
    }

    private void ShowFind(string message)
    {
        view.ShowPopup(message);
        AudioManager.PlaySoundEffect("fight/pickup");
    }
}
