using Quobble.Engine.Scenes;

namespace Quobble.Game.Platform.Cloud;

/// <summary>The desktop with somewhere to keep cloud saves.</summary>
public sealed class CloudPlatform(QuobbleGame game, ICloudStorage cloud) : DesktopPlatform(game)
{
    public override PlatformCapabilities Capabilities => field ??= base.Capabilities with { HasCloudSaves = true };

    // The answers are passed on by the routines themselves, so that one that was stopped reports nothing.
    public override IEnumerator<Wait> PushCloudSave(
        string saveString,
        int saveSlotIndex,
        Action onSuccess,
        Action<string> onFailure
    )
    {
        Action? report = null;
        cloud.Put(saveSlotIndex, saveString, () => report = onSuccess, reason => report = () => onFailure(reason));
        yield return Wait.Until(() => report is not null);
        report!();
    }

    public override IEnumerator<Wait> PullCloudSave(
        int saveSlotIndex,
        Action<string> onSuccess,
        Action<string> onFailure
    )
    {
        Action? report = null;
        cloud.Get(saveSlotIndex, text => report = () => onSuccess(text), reason => report = () => onFailure(reason));
        yield return Wait.Until(() => report is not null);
        report!();
    }
}
