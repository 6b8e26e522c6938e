using Quobble.Game.Core;

namespace Quobble.Game.Frontend.Names;

/// <summary>
/// Naming the party: first the leader, then the four others in a list, with one field that moves onto the name being
/// edited. Companions are numbered from 1, as in the party.
/// </summary>
public abstract class NamingScreen(string namePool) : GameComponent
{
    protected const int LastCompanion = RunRecord.PartySize - 1;

    private RandomNames pool = null!;
    private string leader = "";

    internal NamingLayout View { get; private set; } = null!;

    /// <summary>The companion that the moving field is on.</summary>
    protected int currentlyEditingIndex { get; private set; }

    private static IEnumerable<int> Companions => Enumerable.Range(1, LastCompanion);

    public void FirstNameEnter()
    {
        if (string.IsNullOrWhiteSpace(View.LeaderField.Text))
            return;
        leader = View.LeaderField.Text;
        Stats.ResetParty();
        Stats.NewPlayer(Storable(leader));
        View.ShowCompanions(Introduce(Storable(leader)));
    }

    public void RandomizeLeader() => View.LeaderField.Text = pool.getRandomUnusedName();

    public void RandomizeName(int index) => reallySetNameData(pool.getRandomUnusedName(), index);

    public void RandomizeAllNamesExceptTheFirst()
    {
        foreach (var index in Companions)
            RandomizeName(index);
        pool.KeepOnly(Companions.Select(View.NameAt));
    }

    public virtual void startEditingNameByIndex(int index)
    {
        currentlyEditingIndex = index;
        reallySetNameData("", index);
        View.OpenFieldOn(index);
    }

    /// <summary>A blank name is refused, and the field stays open.</summary>
    public void NameEnter()
    {
        if (string.IsNullOrWhiteSpace(View.MovingField.Text))
            View.MovingField.TakeFocus();
        else
            DoneEditingName();
    }

    /// <summary>The player has left the moving field without pressing Enter.</summary>
    public virtual void AbandonEdit() => View.CloseField();

    public void Yes()
    {
        Stats.CreatePlayerAtIndex(Storable(leader), 0);
        foreach (var index in Companions)
            Stats.CreatePlayerAtIndex(Storable(View.NameAt(index)), index);
        Proceed();
    }

    public void ReEnterNames()
    {
        Stats.ResetParty();
        foreach (var index in Companions)
            reallySetNameData("", index);
        View.ShowLeader();
    }

    internal abstract NamingLayout Lay();

    /// <summary>The heading over the list.</summary>
    protected abstract string Introduce(string leaderName);

    protected abstract void Proceed();

    protected virtual void DoneEditingName() => StoreEdit();

    protected void StoreEdit()
    {
        reallySetNameData(View.MovingField.Text, currentlyEditingIndex);
        View.CloseField();
    }

    protected override void OnCreated()
    {
        pool = new RandomNames(Content.Lines(namePool), GamepadUtil);
        View = Lay();
        RandomizeAllNamesExceptTheFirst();
    }

    protected override void OnEnabled()
    {
        if (Stats.Leader.playerName == "")
            View.ShowLeader();
    }

    /// <summary>A tilde ends a field of the saved run.</summary>
    internal static string Storable(string name) => name.Replace('~', '-');

    private void reallySetNameData(string name, int index)
    {
        View.SetName(index, name);
        View.YesButton.Shown = Companions.Select(View.NameAt).All(other => other is not ("" or ['?', ..]));
    }
}
