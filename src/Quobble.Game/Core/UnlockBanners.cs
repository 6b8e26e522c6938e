using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Game.SideGames.Quest;

namespace Quobble.Game.Core;

/// <summary>Puts up a banner for each notice that <see cref="Core.Unlocks"/> calls for.</summary>
internal sealed class UnlockBanners : GameComponent
{
    /// <summary>
    /// Without a subscriber, the first request would still mark the queue as showing, and no banner
    /// would be there to call TriggerNextPopup and move it on.
    /// </summary>
    protected override void OnCreated() => Unlocks.Popup += Show;

    private void Show(Enum subject)
    {
        var notice = Describe(subject);
        var floor = CoreStuff.InGorsettsQuest ? QuestHud.FootHeight : (float?)null;
        World.Spawn("Banner", node => BannerLayout.Build(node, notice, floor)).Node.Persistent = true;
        AudioManager.PlaySoundEffect(notice.Sound);
    }

    /// <summary>
    /// The enum's type picks the arm, and its number goes where an achievement passes its frame:
    /// eCar.Jaguar passes 2. The last arm's cast throws for an enum of any other type.
    /// </summary>
    private BannerNotice Describe(Enum subject) =>
        subject switch
        {
            eCar car => new("Vehicle Unlocked", CarTypeInfo.CarName(car), "portraits/cars", (int)car),
            eSkin skin => new("Skin Unlocked", Stats.SkinName(skin), "portraits/skins", (int)skin),
            eSkull skull => new(
                "Skull Earned",
                SkullInfo.GetSkull(skull)?.text ?? "",
                SkullInfo.Icons,
                (int)skull,
                "ui/skull"
            ),
            _ => DescribeAchievement(Unlocks.Find((EAchievementNames)subject)),
        };

    private BannerNotice DescribeAchievement(Chevy? record)
    {
        // A missing record is only logged: the banner still goes up, with an empty name and frame
        // 0.
        if (record == null)
            Log.LogError("Something went terribly wrong with the acheivement popup!");
        return new("Achievement Unlocked", record?.achievementName ?? "", Unlocks.Icons, record?.frame ?? 0);
    }
}
