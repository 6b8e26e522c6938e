using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Travel.Events;

namespace Quobble.Game.Travel.Hud;

/// <summary>Asks whether to get out for a story or a grave.</summary>
public sealed class RoadPopupPrompt(PendingEvent pending, Action closed) : RoadPopup(pending.Text, closed)
{
    protected override (string Text, Action Clicked)[] Answers => [("Yes", Yes), ("No", No)];

    public static RoadPopupPrompt Show(Node parent, PendingEvent pending, Action closed) =>
        parent.Spawn("Prompt", node => node.Add(new RoadPopupPrompt(pending, closed)));

    public void Yes()
    {
        if (pending.mapEvent is EventTombstone)
        {
            CoreStuff.IncrementAchievement(EAchievementNames.ACH_GraveRobber);
            SkullInfo.Increment(eSkull.Visit_Tombstones, false);
            SkullInfo.Save(flush: false);
            AudioManager.StopMusic();
            GameManager.Transition(SceneNames.Tombstone);
        }
        else
        {
            CoreStuff.IncrementAchievement(EAchievementNames.ACH_Slueth);
            GameManager.Transition(SceneNames.PointOfInterest);
        }
        // The steps are earned by getting out, so they are written now, together, not with whatever is found there.
        Stats.Save(true, true);
        Close();
    }

    public void No()
    {
        if (pending.mapEvent is EventTombstone { IsOwn: true })
            Stats.ForgetGrave(flush: true);
        Close();
    }
}
