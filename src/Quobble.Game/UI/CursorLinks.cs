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
    /// Rows are given from the top. Up and down step to the nearest row that has a control across from this one, and
    /// there to the one whose middle is nearest. A control with nothing across from it that way is left to the search.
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

    /// <summary>
    /// Of the controls above this one and across from it that the cursor can stop on, one in the lowest row, the
    /// nearest to its middle.
    /// </summary>
    public static Control? Above(Control from, IEnumerable<Control> controls)
    {
        Control? best = null;
        foreach (var control in controls)
        {
            var height = control.Bounds.Center.Y;
            var canTake = control is { TakesCursor: true, Enabled: true, Node.ActiveInHierarchy: true };
            if (!canTake || height <= from.Bounds.Center.Y || !LiesAcross(from, control))
                continue;
            var bestHeight = best?.Bounds.Center.Y ?? float.MaxValue;
            if (height < bestHeight || (height == bestHeight && Distance(from, control) < Distance(from, best!)))
                best = control;
        }
        return best;
    }

    private static Control? Across(Control from, IEnumerable<IReadOnlyList<Control>> rows)
    {
        foreach (var row in rows)
        {
            Control? nearest = null;
            foreach (var control in row)
            {
                if (LiesAcross(from, control) && (nearest is null || Distance(from, control) < Distance(from, nearest)))
                    nearest = control;
            }
            if (nearest is not null)
                return nearest;
        }
        return null;
    }

    private static bool LiesAcross(Control from, Control to) =>
        to.Bounds.Right > from.Bounds.Left && to.Bounds.Left < from.Bounds.Right;

    private static float Distance(Control from, Control to) => MathF.Abs(to.Bounds.Center.X - from.Bounds.Center.X);
}
