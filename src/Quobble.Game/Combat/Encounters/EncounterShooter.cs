using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Encounters;

/// <summary>One of the two players of a close encounter: a figure, its gun, and the one shot it may have under way.</summary>
public sealed class EncounterShooter
{
    public const float NoShot = -1;

    private const float FigureDepth = 10;
    private const float BulletDepth = -10;
    private const float BulletRadius = 4;
    private const float PushPerSpeed = -100;

    /// <summary>A bullet may fly a pixel past the sides, but is removed a pixel short of the top and the bottom.</summary>
    private static readonly Vector2 Bounds =
        Screen.Size / 2 + new Vector2(EncounterScene.PixelSize, -EncounterScene.PixelSize);
    private static readonly Vector2 BarSize = new(126, 9);
    private static readonly Vector2 BarPlace = new(0, -27);

    private readonly CloseEncounter encounter;
    private readonly ProgressBar reloading;
    private readonly Sprite flash;
    private Node? bullet;

    /// <summary>The figure starts hidden.</summary>
    /// <param name="look">A frame of the shooters' art: a skin, or the second player after them.</param>
    public EncounterShooter(CloseEncounter encounter, int slot, int look, float x)
    {
        (this.encounter, Slot) = (encounter, slot);
        var (table, art) = (encounter.Table, encounter.World.Art);
        Node = encounter.Node.HiddenChild("Shooter", x, table.Ground, FigureDepth - 3 * slot);

        // Whoever stands on the right faces left.
        var facing = new Vector2(x > 0 ? -1 : 1, 1);
        var figure = Node.CloseUp("close/shooters", Vector2.Zero);
        (figure.Frame, figure.Node.Mirrored) = (look, facing.X < 0);

        var butt = table.Butt * facing;
        gunLine = Node.Child("Gun", butt.X, butt.Y, -1)
            .Add(
                new GunLine(
                    art.Get("close/rifle").Frames[0],
                    art.Get("close/forearms").Frames[look],
                    table.Elbow * facing - butt
                )
            );
        gunLine.Aim(new Vector2(-facing.X, 0));

        flash = Node.CloseUp("close/flash", Vector2.Zero, z: -2);
        flash.Hidden = true;
        reloading = Node.HiddenChild("Reloading", BarPlace.X, BarPlace.Y)
            .Add(
                new ProgressBar
                {
                    Size = BarSize,
                    Color = Palette.Amber,
                    TrackColor = Palette.Slate,
                    Value = 1,
                }
            );
    }

    public int Slot { get; }
    public Node Node { get; }
    public GunLine gunLine { get; }

    /// <summary>The shot goes the opposite way.</summary>
    public Vector2 AccumulatedPullBack { get; set; }

    /// <summary>Seconds since the shot.</summary>
    public float delay { get; set; } = NoShot;
    public bool didCockSound { get; set; }
    public bool CanShoot { get; set; }
    public bool HasShotUnderWay => delay != NoShot;

    /// <summary>It has hit something, or left the screen.</summary>
    public bool BulletIsGone =>
        bullet.Alive() is not { } flying || MathF.Abs(flying.X) >= Bounds.X || MathF.Abs(flying.Y) >= Bounds.Y;

    public void UpdateAimAppearance() => gunLine.Aim(AccumulatedPullBack);

    public void Fire(float bulletSpeed)
    {
        var (muzzle, angle) = (gunLine.Aim(AccumulatedPullBack), (-AccumulatedPullBack).Angle());
        bullet = encounter.Node.CloseUp("close/bullet", muzzle, BulletDepth).Node;
        bullet.Rotation = angle;
        bullet.Add(new CloseEncounterCollision(encounter, eCollideType.bullet) { bFromP2 = Slot == 1 });
        bullet.Add(new CircleCollider(BulletRadius) { IsTrigger = true, IsSwept = true });
        bullet.Add(new Body()).AddForce(AccumulatedPullBack.Normalized() * bulletSpeed * PushPerSpeed);

        (flash.Node.XY, flash.Node.Mirrored) = (muzzle, AccumulatedPullBack.X > 0);
        flash.Play(0).Hidden = false;
        (delay, CanShoot) = (0, false);
    }

    public void BeginReload() => reloading.Value = 0;

    public void UpdateReload(float progress)
    {
        reloading.Node.Active = reloading.Value < 1;
        if (reloading.Value < 1)
            reloading.Value += progress;
        else
            CanShoot = true;
    }

    /// <summary>The shot has decided nothing, and another may be aimed.</summary>
    public void HandShotBack()
    {
        bullet.Alive()?.Destroy();
        (delay, didCockSound) = (NoShot, false);
    }
}
