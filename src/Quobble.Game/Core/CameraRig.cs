using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Core;

/// <summary>Puts the main camera back in its place every frame, and shakes it on request.</summary>
internal sealed class CameraRig(Camera camera, RandomSource random)
{
    private readonly float restingHalfHeight = camera.HalfHeight;
    private readonly Vector2 restingPlace = camera.Node.XY;
    private float shake;
    private float shakeAmount = 0.7f;
    private float decreaseFactor = 1;

    /// <summary>Shakes as hard, and dies down as fast, as the last time.</summary>
    public void Shake(float seconds) => shake = seconds;

    public void Shake(float seconds, float amount, float decrease) =>
        (shake, shakeAmount, decreaseFactor) = (seconds, amount, decrease);

    public void Update(Camera? following, float displayRatio, float deltaTime)
    {
        camera.HalfHeight = following?.HalfHeight ?? restingHalfHeight / displayRatio;
        camera.Node.XY = following?.Node.XY ?? restingPlace;
        if (shake <= 0 || deltaTime == 0)
            return;
        camera.Node.Move(random.InsideCircle() * shakeAmount);
        shake -= deltaTime * decreaseFactor;
    }
}
