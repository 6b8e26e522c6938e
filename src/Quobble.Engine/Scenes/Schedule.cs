namespace Quobble.Engine.Scenes;

/// <summary>The order in which components start and update. Newcomers join between phases, never during one.</summary>
internal sealed class Schedule
{
    private readonly List<Component> started = [];
    private List<Component> pending = [];
    private List<Component> starting = [];

    public void Add(Component component)
    {
        if (component.IsScheduled)
            return;
        component.IsScheduled = true;
        InsertInOrder(pending, component);
    }

    public void StartPending()
    {
        while (pending.Count > 0)
        {
            (starting, pending) = (pending, starting);
            foreach (var component in starting)
                Start(component);
            starting.Clear();
        }
    }

    /// <summary>Starts the newcomers, then gives every running component its turn.</summary>
    public void Run(Action<Component> turn)
    {
        StartPending();
        foreach (var component in started)
            if (component.IsRunning)
                turn(component);
    }

    public void ForgetDestroyed() => started.RemoveAll(static component => component.IsDestroyed);

    private static void InsertInOrder(List<Component> list, Component component)
    {
        var index = list.Count;
        while (index > 0 && list[index - 1].UpdateOrder > component.UpdateOrder)
            index--;
        list.Insert(index, component);
    }

    private void Start(Component component)
    {
        // One that was hidden again before its start joins anew when it is next enabled.
        component.IsScheduled = component.IsRunning;
        if (!component.IsRunning)
            return;
        InsertInOrder(started, component);
        component.RaiseStarted();
    }
}
