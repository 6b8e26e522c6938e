/*
 * Applies one parsed StoryCommand at a time to the party, its supplies or its car. What a command
 * picks or draws is also left in StoredValues, the state from which StoryPlaceholders fills in
 * names and amounts, so a command has to be applied before the text that tells of its outcome.
 * Member and Members turn the word for a target into party members, while KindOf and Draw settle
 * what is given and how much.
 */
using Microsoft.Extensions.Logging;
using Quobble.Game.Core;
using static Quobble.Game.Stories.StoryCommand;

namespace Quobble.Game.Stories;

/// <summary>Carries out the commands that change the party, its supplies or its car.</summary>
internal sealed class StoryEffects(Stats stats, StoredValues stored)
{
    private const int DysenteryHours = 6;

    /// <summary>
    /// Commands without a case here, such as GoTo, Done or Combat, pass through with no effect.
    /// </summary>
    public void Apply(StoryCommand command)
    {
        switch (command)
        {
            case Resource resource:
                Give(resource);
                break;
            case Health(var who, var change):
                foreach (var member in Members(who))
                    member.ChangeHealth(change);
                break;
            case Kill(var who):
                foreach (var member in Members(who))
                    member.Kill();
                break;
            case Dysentery(var who):
                foreach (var member in Members(who))
                    (member.condition, member.sickness, member.sicknessTerm) = (
                        eCondition.Sick,
                        "dysentery",
                        DysenteryHours
                    );
                break;
            case CarHealth(var amount):
                // The drawn figure is stored first, so the number that "%a" shows is the one added
                // to the car's health.
                stored.amount = Draw(amount);
                stats.CarHealth += stored.amount;
                break;
            case StorePlayer(var who):
                // With "%", SettlePlayer then starts with no companion stored. Member is called
                // for what it stores, and its result is dropped.
                stored.player = null;
                Member(who);
                break;
            case CarUpgrade(var index):
                GivePart(index);
                break;
            // Has to stand before the general Special case, which would match "Baby" too.
            case Special("Baby"):
                stats.Baby = true;
                break;
            case Special(var what):
                stats.Log.LogError("ERROR: special {What}not recognized", what);
                break;
            case Unknown(var verb):
                stats.Log.LogError("Error: {Verb}", verb);
                break;
        }
    }

    /// <summary>
    /// Only the size of Least counts, not its sign: an amount of -20 or of 20 needs at least 20 in
    /// stock.
    /// </summary>
    public bool CanPay(Resource price) => stats.GetResource(KindOf(price)) >= Math.Abs(price.Amount.Least);

    /// <summary>
    /// Kind and amount are stored before they are given. For "Random" the drawn amount goes through
    /// GetResourceAmount, which needs the kind, so the kind is settled first.
    /// </summary>
    private void Give(Resource gift)
    {
        stored.resource = KindOf(gift);
        stored.amount = Draw(gift.Amount);
        if (gift.Name == nameof(eResource.Random))
            stored.amount = stats.GetResourceAmount(stored.resource, stored.amount);
        stats.GiveResource(stored.resource, stored.amount, false);
    }

    private void GivePart(int? index)
    {
        // A null index compares as false here and goes on to the random part below.
        if (index >= stats.CarUpgrades.List.Count)
        {
            stats.Log.LogError("Error: there is no car part {Index}", index);
            return;
        }
        stored.carUpgrade = index is { } known ? stats.GetCarUpgrade(known) : stats.GetRandomCarUpgrade();
        stats.AttemptGiveCarUpgrade(stored.carUpgrade);
    }

    /// <summary>
    /// A name that StoryWords does not list, "Random" among them, gets a random kind. Each such
    /// call draws anew, which is why Give keeps the result.
    /// </summary>
    private eResource KindOf(Resource command) => StoryWords.Resource(command.Name) ?? stats.GetRandomResource();

    /// <summary>
    /// A fixed amount takes no random draw. "2,5" becomes Range(2, 6).
    /// </summary>
    private int Draw((int Least, int Most) amount) =>
        amount.Least == amount.Most ? amount.Least : stats.Random.Range(amount.Least, amount.Most + 1);

    /// <summary>
    /// "All" leaves the stored companion as it was, while a single target replaces or settles it.
    /// If nobody can be settled the array is empty and the command changes no one.
    /// </summary>
    private PartyMember[] Members(string who) =>
        who == Everybody ? stats.players
        : Member(who) is { } member ? [member]
        : [];

    /// <summary>Whoever a command names becomes the one that the story is about.</summary>
    private PartyMember? Member(string who) =>
        StoryWords.Seat(who) is { } seat ? stored.player = stats.players[seat] : stored.SettlePlayer();
}
