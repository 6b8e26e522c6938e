/*
 * Compares the tables loaded into a run's Stats with the constants and enums that the rules use,
 * in both directions. It also checks that texts which get saved are free of separator characters,
 * and that icons are neither shared nor left over.
 */
using Quobble.Engine.Assets;
using Quobble.Game.Core;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Events;
using Quobble.Tests.Core;

namespace Quobble.Tests.Content;

public sealed class RegistryContentTests
{
    private readonly Stats stats = new RunRig().Stats;

    [Fact]
    public void TheTablesHoldExactlyTheNamesThatRulesAskFor()
    {
        // Both sides are sorted, so the order in the table is free, but a missing, extra or
        // repeated name fails.
        Assert.Equal(NamesIn(typeof(CarParts)), stats.CarUpgrades.List.Select(part => part.name).Order());
        Assert.Equal(NamesIn(typeof(Techniques)), stats.CombatTraining.List.Select(tech => tech.name).Order());
        Assert.Equal(NamesIn(typeof(Modifiers)), stats.EndlessModifiers.List.Select(modifier => modifier.name).Order());
        // Enum values come in ascending order. The lowest skull and the highest achievement value
        // are left out, so they must have no row.
        Assert.Equal(Enum.GetValues<eSkull>().Skip(1), stats.SkullInfo.List.Select(skull => skull.type).Order());
        Assert.Equal(
            Enum.GetValues<EAchievementNames>().SkipLast(1),
            stats.Unlocks.List.Select(record => record.AchID).Order()
        );
        Assert.All(stats.CarUpgrades.List.CountBy(part => part.slot), slot => Assert.Equal(5, slot.Value));
    }

    [Fact]
    public void NothingThatIsSavedHoldsASeparator()
    {
        string[] listed = [.. NamesIn(typeof(CarParts)), .. NamesIn(typeof(Techniques)), .. NamesIn(typeof(Modifiers))];
        var sicknesses = EventTables.Of(stats.Content).EventSicknessList;
        string[] saved =
        [
            .. listed,
            .. stats.CarUpgrades.List.Select(part => part.description),
            .. sicknesses.SelectMany(row => (string[])[row.Name, row.InfectName]),
            .. RoadPosition.MapOf(stats.Content).Select(place => place.Name),
        ];
        // Commas are forbidden only in the names of parts, techniques and modifiers; descriptions,
        // sicknesses and places may hold them. The tilde and line breaks are forbidden in all of
        // these texts.
        Assert.All(listed, name => Assert.DoesNotContain(',', name));
        Assert.All(saved, text => Assert.DoesNotMatch("[~\r\n]", text));
    }

    [Fact]
    public void EveryPartAndAchievementHasAnIconOfItsOwn()
    {
        var art = ArtLibrary.Of(stats.Content);
        // Parts must use frames 1 up to the last, each once, leaving frame 0 free. Achievements
        // start at 0. Adding a row therefore needs a new frame too.
        Assert.Equal(
            Enumerable.Range(1, art.Get(CarUpgrades.Icons).Frames.Count - 1),
            stats.CarUpgrades.List.Select(part => part.frame).Order()
        );
        Assert.Equal(
            Enumerable.Range(0, art.Get(Unlocks.Icons).Frames.Count),
            stats.Unlocks.List.Select(record => record.frame).Order()
        );
    }

    /// <summary>
    /// Reading the raw constant works only for const fields; a static readonly field in one of
    /// these classes would throw here.
    /// </summary>
    private static IEnumerable<string> NamesIn(Type names) =>
        names.GetFields().Select(field => (string)field.GetRawConstantValue()!).Order();
}
