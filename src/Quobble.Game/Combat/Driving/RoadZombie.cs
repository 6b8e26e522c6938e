using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Driving;

/// <summary>Shambles one way while the road carries it past. It needs no director, so the ford's horde is made of these too.</summary>
public sealed class RoadZombie : RoadHazard
{
    public const string FigureName = "road-zombie";

    private const float DepthOffset = 30;

    /// <summary>By <see cref="FacingDirection"/>. The diagonals are slower.</summary>
    private static readonly Vector2[] Ways =
    [
        new(0, 1),
        new(0.5f, 0.5f),
        new(1, 0),
        new(0.5f, -0.5f),
        new(0, -1),
        new(-0.5f, -0.5f),
        new(-1, 0),
        new(-0.5f, 0.5f),
    ];

    public bool bIsDead { get; private set; }
    public float walkingSpeed { get; set; } = 80;

    /// <summary>How fast the road carries it to the right.</summary>
    public float moveSpeed { get; init; } = 200;

    /// <summary>At the ford the whole road moves, with the horde on it.</summary>
    public bool bFordingZombie { get; init; }
    public Action? Killed { get; init; }

    public override void Assemble(Figure figure)
    {
        base.Assemble(figure);
        body.IsKinematic = true;
        sprite.ReportsLeavingView = true;
        RandomFacing();
        SortByHeight();
    }

    public void KillZombie()
    {
        if (bIsDead)
            return;
        bIsDead = true;
        box.Enabled = false;
        sprite.Play("Dead");
        AudioManager.PlaySoundEffect("zombie/splat");
        Killed?.Invoke();
    }

    public override void Shot() => KillZombie();

    protected override void MeetCar(PlayerCar car) => KillZombie();

    protected override void OnUpdate()
    {
        if (!bFordingZombie)
            Node.X += moveSpeed * Clock.DeltaTime;
        if (!bIsDead)
            DirectionWalking();
        SortByHeight();
    }

    protected override void OnPhysicsStep() { }

    protected override void OnLeftView()
    {
        if (Node.X > 0)
            Node.Active = false;
    }

    private void RandomFacing()
    {
        var way = Random.Range(0, Ways.Length);
        var mirrored = way > (int)FacingDirection.DIR_Down;
        Face(Facing.Of(mirrored ? Ways.Length - way : way, mirrored), Facing.Walks);
    }

    private void DirectionWalking() => Node.Move(Ways[(int)CurrentDirection] * walkingSpeed * Clock.DeltaTime);

    private void SortByHeight() => Node.Z = (Node.Y + DepthOffset) / LevelManager.HalfHeight;
}
