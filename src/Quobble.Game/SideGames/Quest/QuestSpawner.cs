/*
 * Builds the whole pool of zombies once, hidden, and afterwards only moves them between the queue
 * and the road. Each update winds down a timer and, when it has run out and a zombie is waiting,
 * brings that one out ahead of the car. The zombie or its hit area calls ZombieDead to send it
 * back to the queue for another outing.
 */
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Quest;

/// <summary>Keeps a few zombies coming, just out of sight on the way ahead.</summary>
public sealed class QuestSpawner(QuestTable table, QuestStats quest, CarControls car) : Component
{
    private const float Nearest = 245;
    private const float Farthest = 330;
    private const float DropHeight = 14;

    private readonly Queue<QuestZombie> zombieQueue = new();
    private float spawnTime = table.spawnDelay;

    public void ZombieDead(QuestZombie zombie, string? effect = null)
    {
        // An inactive zombie is already queued; a second report would queue it twice.
        if (!zombie.Node.Active)
            return;
        if (effect is not null)
            Node.Burst(effect, zombie.Node.XY);
        zombie.Node.Active = false;
        zombieQueue.Enqueue(zombie);
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < table.maxZombies; i++)
            zombieQueue.Enqueue(BuildZombie(table.ZombieArt[i % table.ZombieArt.Length]));
    }

    protected override void OnUpdate()
    {
        spawnTime -= Clock.DeltaTime;
        // The timer goes on falling while the queue is empty, so the next zombie to return comes
        // out without a further wait.
        if (spawnTime > 0 || !zombieQueue.TryDequeue(out var zombie))
            return;
        spawnTime = table.spawnDelay;
        // The way out runs towards negative X, so ahead is -245 to -330 until bReverse turns the
        // sign.
        var ahead = Random.Range(Nearest, Farthest) * (quest.bReverse ? 1 : -1);
        zombie.ComeOut(new Vector2(car.Node.X + ahead, QuestRoadLayout.Ground + DropHeight), quest.bReverse);
    }

    private QuestZombie BuildZombie(string art)
    {
        var node = Node.HiddenChild("Zombie", z: 5);
        var body = node.Add(
            new RigidBody
            {
                Mass = 0.15f,
                AngularDrag = 4,
                Gravity = new Vector2(0, -table.Gravity),
            }
        );
        node.Add(new BoxCollider(9, 19) { Friction = 0.1f });
        var zombie = node.Add(new QuestZombie(table.Zombie, body, node.QuestPicture(art), this, car));
        var hitArea = node.Child("Hit Area");
        hitArea.Add(new BoxCollider(13, 21) { IsTrigger = true });
        hitArea.Add(new ZombieTrigger(zombie, this));
        return zombie;
    }
}
