/*
 * Opens the repair game, fills its rows with verdicts and a full-length run, and measures the
 * resulting labels against the slate drawn on the engine.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Game.Town.Repairs;
using Quobble.Headless;

namespace Quobble.Tests.Town;

public sealed class WrenchGameLayoutTests
{
    /// <summary>The longest verdict in every row, and the longest run beside them, keep a pixel clear of the slate's frame.</summary>
    [Fact]
    public void EveryVerdictAndRunIsWrittenWithinTheSlate()
    {
        using var game = Journey.At("stop-repair-game");
        var rows = game.WaitFor<WrenchGame>().View.Rows;
        foreach (var row in rows)
        {
            // Rows are switched on by hand so that their verdicts show without playing.
            row.Node.Active = true;
            row.ShowVerdict(WrenchHit.At(20));
        }
        rows[0].ShowCombo(rows.Length, rows[^1]);
        game.Step();

        var engine = game.World.Running<Sprite>().First(sprite => sprite.Sheet.Name == "town/repair-engine");
        var slate = Rect.Between(engine.Point("slate"), engine.Point("slate-end")).Grown(-Screen.PixelSize);
        var words = rows.SelectMany(row => row.Node.GetAllInChildren<Label>()).Where(label => label.Text != "");
        // A rectangle equals its intersection with the slate only when it lies wholly inside.
        Assert.All(words, word => Assert.Equal(word.Bounds, slate.Intersect(word.Bounds)));
    }
}
