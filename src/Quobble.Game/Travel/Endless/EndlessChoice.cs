/*
 * Shows the two places an endless run can go next and starts the leg to the chosen one. Enabling
 * the page makes new travel offers, fetches the pair from EndlessDestinations and passes both to
 * the layout. Place and offer are matched by index, 0 for the left branch and 1 for the right. A
 * branch's button calls EmbarkEndless, which makes the place the next landmark and has the road's
 * travel choice depart.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Platform;
using Quobble.Game.Travel.Routes;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Endless;

/// <summary>The route choice of an endless run: a fork in the road, with a made-up place at the end of each branch.</summary>
public sealed class EndlessChoice(GPS gps) : GameComponent
{
    private const int HordeRoll = 0;
    private const int ChaseRoll = 1;
    private const int SampleNames = 11;

    private EndlessChoiceLayout view = null!;
    private IReadOnlyList<TravelOffer> offers = [];

    public IReadOnlyList<EndlessDestination> Destinations { get; private set; } = [];

    private EndlessTable Table => EndlessTable.Of(Content);

    public void GenerateEndlessCities()
    {
        offers = new TravelOffers(Stats).For(EndlessDestinations.Count);
        Destinations = new EndlessDestinations(Stats).Current();
    }

    public void EmbarkEndless(int index)
    {
        // The index must refer to the lists that GenerateEndlessCities filled, which happens
        // whenever the page is enabled.
        var place = Destinations[index];
        gps.GenerateEndlessLandmark(place.Name, place.IsCity, place.Miles, place.IsRadiated, flush: false);
        // The number of stops so far serves as the new stop's id, so with 0 and 1 visited, 2 is
        // added. The first leg has no trouble roll, and its null matches neither HordeRoll nor
        // ChaseRoll.
        var stop = Stats.visitedLandmarks.Count;
        Stats.visitedLandmarks.Add(stop);
        int? trouble = stop == 0 ? null : Random.Range(0, Table.TroubleOdds);
        // One roll decides both, so a leg has a ford or a chase but not both. Under the NoFording
        // modifier a horde roll brings neither.
        gps.Scene.TravelChoice.Depart(
            offers[index],
            fords: trouble == HordeRoll && !EndlessModifiers.CheckModifierOn(Modifiers.NoFording),
            fight: trouble == ChaseRoll ? Stats.CombatTemplate.ChaseTemplate() : null
        );
    }

    public void Tweet()
    {
        var question = $"Should we go to {Destinations[0].Name} or {Destinations[1].Name}?";
        Game.Share(Random.Pick(Table.ShareOpeners) + question, " #EndlessMode");
    }

    protected override void OnCreated() => view = new EndlessChoiceLayout(this);

    protected override void OnEnabled()
    {
        GenerateEndlessCities();
        foreach (var (index, place) in Destinations.Index())
            view.Show(index, place, Describe(place, offers[index]));
        view.twitterButton.Shown = Game.CanShare;
    }

    protected override void OnStarted()
    {
        if (Host.IsDebug)
            LogSampleNames();
    }

    private static string Describe(EndlessDestination place, TravelOffer offer) =>
        $"{Counted.Of(place.Miles, "mile")}\n{(place.IsCity ? "City" : "Small Town")}\n"
        + offer.Describe(place.IsCity, place.IsRadiated ? TravelOffer.RadiationWarning : null);

    /// <summary>For whoever edits the nouns and forms. The samples have dice of their own, and leave the run's alone.</summary>
    private void LogSampleNames()
    {
        var dice = new RandomSource(Host.Seed);
        var names = new NameGenerator(Content, dice);
        var samples = Enumerable.Range(0, SampleNames).Select(_ => names.GenerateNewName(dice.Range(0, 2) == 0));
        Log.LogDebug("{Names}", string.Join('\n', samples));
    }
}
