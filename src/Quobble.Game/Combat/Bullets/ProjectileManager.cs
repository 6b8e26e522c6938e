/*
 * Lends out bullets from one queue per type and takes them back when they are spent. Fire and
 * FireAt go through SpawnProjectile, which places and aims a bullet and then activates it. The
 * bullet itself calls RecycleProjectile, which parks it, inactive, under this node. Whether its
 * node is active tells if a bullet is in flight or in its queue.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Tables;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Bullets;

/// <summary>Keeps spent bullets for the next shots, so that firing creates nothing.</summary>
public sealed class ProjectileManager : GameComponent
{
    private const int PrespawnAmount = 15;
    private const float TracerAlpha = 0.6f;

    /// <summary>The streak behind a bullet, which flies along its own x axis.</summary>
    private static readonly Rect Tracer = new(-27, -1.5f, 27, 3);

    private readonly Dictionary<ProjectileType, Queue<Bullet>> pools = new()
    {
        [ProjectileType.Player] = new(),
        [ProjectileType.Enemy] = new(),
    };

    /// <summary>Sends off a player's bullet from a place in the world. The shooter makes the noise.</summary>
    public Projectile Fire(Node parent, Vector2 from, Vector2 direction) =>
        (Projectile)SpawnProjectile(ProjectileType.Player, parent, from, direction);

    public EnemyProjectile FireAt(PlayerObject player, Node parent, Vector2 from, Vector2 direction)
    {
        var bullet = (EnemyProjectile)SpawnProjectile(ProjectileType.Enemy, parent, from, direction);
        // Set after the spawn, so while the bullet is being aimed and activated it still holds the
        // player of its last use, or null.
        bullet.player = player;
        AudioManager.PlaySoundEffect("gun/enemy");
        return bullet;
    }

    public void RecycleProjectile(Bullet bullet)
    {
        // A bullet can be spent twice, say by meeting two colliders at once. Queued twice, it
        // would later be handed out for two shots.
        if (!bullet.Node.Active)
            return;
        bullet.Node.Active = false;
        bullet.Node.SetParent(Node);
        pools[bullet.Type].Enqueue(bullet);
    }

    protected override void OnCreated()
    {
        foreach (var (type, pool) in pools)
        {
            while (pool.Count < PrespawnAmount)
                pool.Enqueue(Create(type));
        }
    }

    private Bullet SpawnProjectile(ProjectileType type, Node parent, Vector2 from, Vector2 direction)
    {
        // An empty queue is no limit: a new bullet is made and joins the queue when spent, so the
        // pool grows to the busiest moment.
        var bullet = pools[type].TryDequeue(out var spare) ? spare : Create(type);
        bullet.Node.SetParent(parent);
        bullet.Node.Position = from.WithZ(FightDepths.Bullets);
        // The order matters: aim assistance casts its rays from the position set above, and the
        // bullet becomes active only once it is placed and aimed.
        bullet.SetDirection(direction);
        bullet.Node.Active = true;
        return bullet;
    }

    private Bullet Create(ProjectileType type)
    {
        var ours = type == ProjectileType.Player;
        var node = Node.HiddenChild("Bullet");
        node.Fill(Tracer, (ours ? Palette.Gold : Palette.Red) with { A = TracerAlpha }, z: 0.1f);
        node.AddSprite(ours ? FightArt.Bullet : FightArt.EnemyBullet);
        node.Add(
            new CircleCollider(Content.FightTuning.BulletRadius)
            {
                IsTrigger = true,
                IsSwept = true,
                Layer = FightLayers.Bullets,
                Meets = ours ? FightLayers.MetByBullets : FightLayers.MetByEnemyBullets,
            }
        );
        // The type argument gives the conditional its type, as neither bullet class converts to
        // the other.
        return node.Add<Bullet>(ours ? new Projectile(this) : new EnemyProjectile(this));
    }
}
