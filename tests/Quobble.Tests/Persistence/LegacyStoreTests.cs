/*
 * Checks the two older text formats for save tables and the store built on them. Both serializers
 * must write an exact format, bring back every value with its type and skip entries they can't
 * read. The store test opens several stores on one in-memory disk, which stands for restarting the
 * game.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quobble.Game.Persistence;
using Quobble.Game.Persistence.Legacy;
using Quobble.Game.Platform;

namespace Quobble.Tests.Persistence;

public sealed class LegacyStoreTests
{
    private readonly JsonSerializer json = new(NullLogger.Instance);
    private readonly GenericSerializer generic = new(NullLogger.Instance);

    [Fact]
    public void EachSerializerKeepsItsFormat()
    {
        var table = new SaveTable { ["Music"] = 1, ["Sound"] = true };

        Assert.Equal("""{"Music":1,"Sound":true}""", json.Serialize(table));
        Assert.Equal("Music:1:System.Int32;Sound:True:System.Boolean", generic.Serialize(table));
        // An empty table is written as a lone closing brace, so the reader has to take that as
        // empty and not as damage.
        Assert.Equal("}", json.Serialize([]));
        Assert.Empty(json.Deserialize("}"));
    }

    [Fact]
    public void SeparatorsCaseAndKindsSurvive()
    {
        // The key and text hold the separators of both formats and a trailing backslash. The value
        // 3f must come back as a float and not as an int, or the tables would differ.
        var table = new SaveTable
        {
            ["a:b,c;d"] = @"One, two: three; C:\",
            ["negative"] = -4,
            ["whole"] = 3f,
            ["huge"] = 1e9f,
            ["flag"] = false,
        };

        Assert.Equal(table, json.Deserialize(json.Serialize(table)));
        Assert.Equal(table, generic.Deserialize(generic.Serialize(table)));
    }

    [Fact]
    public void UnreadableEntriesAreSkipped()
    {
        // Of two entries with the same key the later one wins, b has no value and is dropped, and
        // text without quotes is still read.
        Assert.Equal(new SaveTable { ["a"] = 3.5f, ["c"] = "abc" }, json.Deserialize("""{"a":1, "a":3.5,b,"c":abc}"""));
        // The x isn't a number and Int64 isn't a type this format accepts, so only c is left.
        Assert.Equal(
            new SaveTable { ["c"] = 2 },
            generic.Deserialize("a:x:System.Int32;b:1:System.Int64;c:2:System.Int32")
        );
    }

    [Fact]
    public void TheStoreIsCreatedOnFirstUseAndReadBackAfterwards()
    {
        var disk = new MemoryDisk();
        List<string> events = [];
        // The handlers are added after the constructor returns, so events can be counted only
        // because the store does its loading on first use.
        SaveSystemOld Open()
        {
            var device = new DeviceInfo { ProcessorCount = 4 };
            var store = new SaveSystemOld(disk, "data", device, () => new DateTime(2030, 1, 1), NullLogger.Instance);
            store.OnInitSaveGame += () => events.Add("created");
            store.OnOstrasaveLoaded += () => events.Add("loaded");
            return store;
        }

        var first = Open();
        Assert.Equal(-1, first.GetInt("lives"));
        // A default given by the caller is stored as well as returned, which is why the second
        // store finds 5 without being given one.
        Assert.Equal(5, first.GetInt("lives", 5));
        first.Flush();

        var second = Open();
        Assert.Equal(5, second.GetInt("lives"));
        // The first store creates and then loads; the second finds the data there and only loads.
        Assert.Equal(["created", "loaded", "loaded"], events);

        second.DeleteAll();
        Assert.False(Open().HasKey("lives"));
        // The processor count is there even after everything was deleted, because a newly opened
        // store writes it from the device.
        Assert.Equal(4, Open().GetInt("Hostlore.processorCount"));
    }
}
