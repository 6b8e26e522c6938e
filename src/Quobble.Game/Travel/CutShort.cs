using Quobble.Game.Core;

namespace Quobble.Game.Travel;

/// <summary>
/// Tells, as the road picks a run up, what a restart came between: the banners of a result, the result of a crossing
/// (kept until it is read), and the hours that a repair or a cast was written with and that have yet to pass.
/// </summary>
internal sealed class CutShort(GPS gps) : GameComponent
{
    protected override void OnStarted()
    {
        if (Stats.bTutorial)
            return;
        Stats.ShowUntoldBanners();
        if (Stats.CrossingNews != "")
            gps.CreatePopup(Stats.CrossingNews, Read);
        else if (Stats.OwedHours > 0)
            gps.PassHours(Stats.OwedHours, Stats.OwedHourKind);
    }

    private void Read()
    {
        Stats.CrossingNews = "";
        Stats.Save(true, true);
    }
}
