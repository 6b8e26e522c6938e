/*
 * Cuts an area into rows, fills them with labels, bars and pictures, and hands those to a
 * HealthBars component, which writes the party and the car into them when it is shown. Each slot
 * is taken off what is left of the row, so the order of the calls sets the order on screen, and
 * the bars get what remains.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Hud;

/// <summary>Rows of icon, name, bar and icons. They need a width of 552, and 33 of height each.</summary>
public static class HealthBarsLayout
{
    private const int NameLength = 13;
    private const float IconWidth = 33;
    private const float RoomyWidth = 600;
    private const float StripHeight = 6;

    extension(Area area)
    {
        /// <summary>The leader, the car on a band of its own, then the companions.</summary>
        public HealthBars HealthBars(bool withCar = true)
        {
            var group = area.Group("Health Bars");
            var rows = group.Rows(RunRecord.PartySize + (withCar ? 1 : 0), gap: 0).ToList();
            var car = withCar ? CarRow(Banded(rows[1])) : null;
            // With the car's row out, the index that Select passes is the member's index in the
            // run: rows[2] becomes member 1.
            if (withCar)
                rows.RemoveAt(1);
            return group.Node.Add(new HealthBars([.. rows.Select(MemberRow)], car));
        }

        /// <summary>The car's row alone.</summary>
        public HealthBars CarBar()
        {
            var group = area.Group("Car Bar");
            return group.Node.Add(new HealthBars([], CarRow(group)));
        }
    }

    private static HealthBars.MemberRow MemberRow(Area area, int index)
    {
        var row = area.Group("Member");
        // Measured before any slot is taken. At 552 a row is narrow, and its two icons share the
        // last spot.
        var narrow = row.Width < RoomyWidth;
        var person = row.Left(IconWidth).Picture($"hud/person-{index}");
        var name = row.Left(NameLength * Label.CharWidth).Label();
        var lastSpot = row.Right(IconWidth, 0);
        var statusIcon = (narrow ? lastSpot : row.Right(IconWidth, 0)).Picture("hud/status");
        var radiationIcon = lastSpot.Picture(narrow ? "hud/radiation-small" : "hud/radiation");
        row.Right(Metrics.Gap, 0);

        var health = row.Bar(Palette.Leaf);
        // The clear track lets the health bar show wherever radiation has not filled the strip.
        var strip = row.Center(height: Metrics.BarHeight).Bottom(StripHeight).Bar(Palette.Toxic);
        (strip.Size, strip.TrackColor) = (strip.Size with { Y = StripHeight }, Color.Clear);
        return new(
            row.Node,
            name,
            NameLength,
            health,
            strip,
            Word(row, Palette.White),
            person,
            statusIcon,
            radiationIcon,
            narrow
        );
    }

    private static HealthBars.CarRow CarRow(Area row)
    {
        // As wide as the icons of a member's row, 33 or 66, so that the car's bar keeps to the
        // same column.
        var iconsWidth = row.Width < RoomyWidth ? IconWidth : 2 * IconWidth;
        row.Left(IconWidth).Picture("hud/car");
        var name = row.Left(NameLength * Label.CharWidth).Label();
        row.Right(iconsWidth);
        var (full, strip) = (row.Center(height: Metrics.BarHeight).Rect, row.Center().Bottom(StripHeight).Rect);
        // Lies under the bar, whose track is clear: at health 40 with a repair of 20, the stretch
        // from 40 to 60 shows. With no repair both values are equal.
        var preview = row.Bar(Palette.Gold);
        var bar = row.Bar(Palette.Teal);
        bar.TrackColor = Color.Clear;
        var word = Word(row, Palette.Amber);
        word.Node.Y += Screen.PixelSize;
        return new(name, bar, preview, word, MakeRoomForWord);

        // The word would be unreadable across the bar, so the bar shrinks to a strip beneath it.
        void MakeRoomForWord(bool wanted)
        {
            // Both bars move together, or the preview would come loose from the bar it extends.
            var place = wanted ? strip : full;
            bar.Size = preview.Size = place.Size;
            bar.Node.Y = preview.Node.Y = place.Center.Y;
        }
    }

    private static Area Banded(Area row)
    {
        row.Inset(-Screen.PixelSize, 0).Fill(Palette.Deep);
        return row.Group("Car");
    }

    private static Label Word(Area bar, Color color) => bar.Text("", Anchors.Center, color);
}
