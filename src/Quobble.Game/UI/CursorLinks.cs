using Quobble.Engine.Widgets;

namespace Quobble.Game.UI;

/// <summary>
/// Names the pad cursor's next control where the nearest one by its search is not the one the eye expects: a push
/// along a row stays in the row, and a push up or down goes to the next row, also where its controls are wider or
/// narrower or set off to one side.
/// </summary>
public static class CursorLinks
{
    /// <summary>Left and right step along the controls in their order.</summary>
    public static void Row(params IReadOnlyList<Control> row)
    {
        for (var index = 1; index < row.Count; index++)
            (row[index - 1].gamepadCursorControlRight, row[index].gamepadCursorControlLeft) = (
                row[index],
                row[index - 1]
            );
    }

    /// <summary>
    /// Up and down step to the nearest row, from the top, that has a control across from this one: of those, the one
    /// whose middle is nearest. A control with nothing across from it that way is left to the search.
    /// </summary>
    public static void Stack(params IReadOnlyList<IReadOnlyList<Control>> rows)
    {
        for (var index = 0; index < rows.Count; index++)
        {
            foreach (var control in rows[index])
            {
                control.gamepadCursorControlUp = Across(control, rows.Take(index).Reverse());
                control.gamepadCursorControlDown = Across(control, rows.Skip(index + 1));
            }
        }
    }

    /// <summary>Of the controls above this one and across from it, one in the lowest row, the nearest to its middle.</summary>
    public static Control? Above(Control from, IEnumerable<Control> controls) =>
        Across(
            from,
            controls
                .Where(control => control.Bounds.Center.Y > from.Bounds.Center.Y)
                .GroupBy(control => control.Bounds.Center.Y)
                .OrderBy(row => row.Key)
                .Select(row => row.ToList())
        );

    private static Control? Across(Control from, IEnumerable<IReadOnlyList<Control>> rows)
    {
        var (left, right, middle) = (from.Bounds.Left, from.Bounds.Right, from.Bounds.Center.X);
        foreach (var row in rows)
        {
            Control? nearest = null;
            foreach (var control in row)
            {
                if (control.Bounds.Right <= left || control.Bounds.Left >= right)
                    continue;
                if (nearest is null || Distance(control) < Distance(nearest))
                    nearest = control;
            }
            if (nearest is not null)
                return nearest;
        }
        return null;

        float Distance(Control control) => MathF.Abs(control.Bounds.Center.X - middle);
    }
}
