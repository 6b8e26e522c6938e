using Quobble.Engine;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;

namespace Quobble.Game.Input;

/// <summary>Decides where the pad cursor starts on a screen, and where a push takes it.</summary>
internal sealed class CursorNavigator(World world, PointerRouter router)
{
    private readonly List<Control> returnPoints = [];

    public bool IsUsable(Control? control) => control is { TakesCursor: true } && router.CanReach(control);

    /// <summary>The cursor always comes back from a popup, and from another screen where the control asks for it.</summary>
    public void Remember(Control lost)
    {
        returnPoints.RemoveAll(control => control.IsDestroyed || control == lost);
        if (lost.IsRunning || (lost.shouldReturnHere && lost.Enabled))
            returnPoints.Add(lost);
    }

    /// <param name="lost">The control that the cursor can no longer stay on, if that is why it chooses.</param>
    public Control? FirstChoice(Control? lost) =>
        TakeReturnPoint()
        ?? MostImportant()
        ?? (lost is { Enabled: false, Node.ActiveInHierarchy: true } ? Nearest(lost) : First());

    /// <param name="directionalWeight">Scales the distance along a push that is straight across or straight up or down.</param>
    public Control? Neighbour(Control from, Vector2 push, float directionalWeight)
    {
        var named =
            push.Y > 0 ? from.gamepadCursorControlUp
            : push.Y < 0 ? from.gamepadCursorControlDown
            : push.X < 0 ? from.gamepadCursorControlLeft
            : from.gamepadCursorControlRight;
        if (IsUsable(named))
            return named;
        var ahead = push.Normalized();
        var onward = getAllClickableControls()
            .Where(control =>
                Vector2.Dot(getCursorMoveToPointForControl(control) - getCursorMoveToPointForControl(from), ahead) >= 1
            )
            .ToList();

        // The items of a list lie wherever they are scrolled to, so it is only left at its end.
        var inList = from.List is { } list ? onward.FindAll(control => control.List == list) : [];
        return (inList.Count > 0 ? inList : onward.Where(IsInView)).MinBy(control =>
            Score(from, control, push, directionalWeight)
        );
    }

    /// <summary>The back button or, on a screen with nothing but one button, that button.</summary>
    public Control? WayBack()
    {
        var usable = getAllClickableControls().ToList();
        return usable.Find(control => control.isBackButton) ?? (usable is [Button only] ? only : null);
    }

    private static Vector2 getCursorMoveToPointForControl(Control control) =>
        Vector2.Round(control.Node.XY + control.CursorOffset);

    private static bool IsInView(Control control) => control.List?.Bounds.Overlaps(control.Bounds) != false;

    /// <summary>The squared distance between the two cursor points, its share along the push weighted.</summary>
    private static float Score(Control from, Control to, Vector2 push, float directionalWeight)
    {
        var d = getCursorMoveToPointForControl(to) - getCursorMoveToPointForControl(from);
        if (push.Y == 0)
            d.X *= directionalWeight;
        else if (push.X == 0)
            d.Y *= directionalWeight;
        return d.LengthSquared();
    }

    private IEnumerable<Control> getAllClickableControls() => world.Running<Control>().Where(IsUsable);

    private Control? Nearest(Control lost) =>
        getAllClickableControls()
            .MinBy(control =>
                Vector2.DistanceSquared(getCursorMoveToPointForControl(control), getCursorMoveToPointForControl(lost))
            );

    private Control? TakeReturnPoint()
    {
        Control? latest = null;
        for (var i = returnPoints.Count - 1; i >= 0; i--)
        {
            if (!IsUsable(returnPoints[i]))
                continue;
            latest ??= returnPoints[i];
            returnPoints.RemoveAt(i);
        }
        return latest;
    }

    private Control? MostImportant()
    {
        Control? best = null;
        var bestRank = (0, float.MaxValue);
        foreach (var control in world.Running<Control>())
        {
            var rank = (control.targetOnEnableImportance, control.enableTime);
            if (rank.CompareTo(bestRank) > 0 && IsUsable(control))
                (best, bestRank) = (control, rank);
        }
        return best;
    }

    /// <summary>The first that was built, passing over a back button if there is anything else.</summary>
    private Control? First()
    {
        Control? back = null;
        foreach (var control in world.Running<Control>())
        {
            if (!IsUsable(control))
                continue;
            if (!control.isBackButton)
                return control;
            back ??= control;
        }
        return back;
    }
}
