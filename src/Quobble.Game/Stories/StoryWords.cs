/*
 * Turns single words of the story language into typed values, with null for a word that does not
 * fit. StoryCommand.Parse tests for that null to reject a pattern, so a malformed number makes the
 * command Unknown. StoryEffects uses Seat to tell a numbered member from "%", and takes a null
 * Resource as the sign to draw one. Words are matched with their exact case.
 */
using System.Globalization;
using Quobble.Game.Core;

namespace Quobble.Game.Stories;

/// <summary>What the single words of commands and requirements stand for; null where a word is no such thing.</summary>
internal static class StoryWords
{
    /// <summary>
    /// Takes digits with an optional sign in front: "-5" gives -5, while "", " 5", "1.5" and a
    /// number too big for an int give null.
    /// </summary>
    public static int? Number(string word) =>
        int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// Seats count from 0, so PartySize itself is already out of range. "%" and "All" are no
    /// numbers and give null.
    /// </summary>
    public static int? Seat(string word) => Number(word) is >= 0 and < RunRecord.PartySize and var seat ? seat : null;

    /// <summary>Either one number or "least,most".</summary>
    public static (int Least, int Most)? Amount(string word) =>
        Array.ConvertAll(word.Split(','), Number) switch
        {
            [{ } only] => (only, only),
            [{ } least, { } most] => (least, most),
            _ => null,
        };

    public static eResource? Resource(string word) =>
        word switch
        {
            "Fuel" => eResource.Fuel,
            "Food" => eResource.Food,
            "Medkit" => eResource.Medkit,
            "Muffler" => eResource.Muffler,
            "Battery" => eResource.Battery,
            "Tire" => eResource.Tire,
            "Ammo" => eResource.Ammo,
            "Money" => eResource.Money,
            "Scrap" => eResource.Scrap,
            _ => null,
        };

    /// <summary>
    /// Parse accepts any word after "Combat", so an unknown kind of fight first shows up here, as
    /// null.
    /// </summary>
    public static CombatTemplate? Fight(string word, CombatTemplates fights) =>
        word switch
        {
            "Scavenge" => fights.ScavengeTemplate(),
            "Survive" => fights.SurviveTemplate(),
            "Travel" => fights.TravelTemplate(),
            "Shootout" => fights.ShootoutTemplate(),
            "Defend" => fights.DefendTemplate(),
            "Turret" => fights.TurretTemplate(),
            "BossDeer" => fights.DeerTemplate(),
            "BossBear" => fights.BearTemplate(),
            "BossDogs" => fights.DogTemplate(),
            "CloseEncounter" => fights.CloseEncounterTemplate(),
            "PutDown" => fights.PutDownTemplate(),
            "Hostage" => fights.HostageTemplate(),
            _ => null,
        };
}
