using Quobble.Engine.Input;

namespace Quobble.Game.SideGames.Quest;

/// <summary>In a debug game, the key 0 takes the car to the far end of the road, and from there back.</summary>
public sealed class QuestShortcut(QuestTable table, CarControls car, QuestZones zones) : GameComponent
{
    public void Teleport(float x)
    {
        car.Node.X = x;
        zones.LoadZone(table.ZoneAt(x));
    }

    protected override void OnUpdate()
    {
        if (!Host.IsDebug || !World.Input.Pressed(Key.D0))
            return;
        var haven = table.All(QuestTable.Kind.Haven).Single().X;
        Teleport(car.Node.X > haven ? haven : table.All(QuestTable.Kind.Start).Single().X);
    }
}
