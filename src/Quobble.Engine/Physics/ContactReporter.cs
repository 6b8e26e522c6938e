namespace Quobble.Engine.Physics;

/// <summary>Tells both sides of each contact that it ended, began or lasts, in that order and the same on every run.</summary>
internal sealed class ContactReporter
{
    private readonly List<Contact> previous = [];
    private readonly List<Contact> begun = [];
    private readonly List<Contact> ended = [];

    /// <summary>The contacts are in the order of their keys.</summary>
    public void Report(List<Contact> contacts)
    {
        CompareWithPrevious(contacts);
        foreach (var contact in ended)
        {
            if (!contact.IsSolid)
                Tell(contact, ContactEvent.TriggerExit);
        }
        foreach (var contact in begun)
            Tell(contact, contact.IsSolid ? ContactEvent.CollisionEnter : ContactEvent.TriggerEnter);
        foreach (var contact in contacts)
        {
            if (!contact.IsSolid)
                Tell(contact, ContactEvent.TriggerStay);
        }
    }

    private void CompareWithPrevious(List<Contact> contacts)
    {
        begun.Clear();
        ended.Clear();
        var old = 0;
        foreach (var contact in contacts)
        {
            while (old < previous.Count && previous[old].Key < contact.Key)
                ended.Add(previous[old++]);
            if (old < previous.Count && previous[old].Key == contact.Key)
                old++;
            else
                begun.Add(contact);
        }
        while (old < previous.Count)
            ended.Add(previous[old++]);
        previous.Clear();
        previous.AddRange(contacts);
        begun.Sort(static (a, b) => a.When == b.When ? a.Key.CompareTo(b.Key) : a.When.CompareTo(b.When));
    }

    /// <summary>The second side hears of it even when the first has just removed itself, as a spent bullet does.</summary>
    private static void Tell(Contact contact, ContactEvent what)
    {
        if (!contact.Holds)
            return;
        Tell(contact.First, what, contact.Second);
        Tell(contact.Second, what, contact.First);
    }

    private static void Tell(Collider side, ContactEvent what, Collider other)
    {
        var components = side.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].RaiseContact(what, other);
        }
    }
}
