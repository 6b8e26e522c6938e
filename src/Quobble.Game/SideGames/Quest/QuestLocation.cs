namespace Quobble.Game.SideGames.Quest;

/// <summary>A place by the road. It has one event for the way out and one for the way back.</summary>
public sealed class QuestLocation
{
    private readonly QuestStats quest;
    private readonly QuestTable.Kind kind;
    private bool bVisited;

    public QuestLocation(QuestStats quest, QuestTable.Kind kind)
    {
        (this.quest, this.kind) = (quest, kind);
        quest.ReachedHaven += () => bVisited = false;
    }

    public void Visit()
    {
        if (bVisited || (kind == QuestTable.Kind.Start && !quest.bReverse))
            return;
        Action happening = kind switch
        {
            QuestTable.Kind.Haven => quest.SafeHaven,
            QuestTable.Kind.Start => quest.Win,
            QuestTable.Kind.City => quest.CityEvent,
            _ => quest.LocationEvent,
        };
        happening();
        bVisited = true;
    }
}
