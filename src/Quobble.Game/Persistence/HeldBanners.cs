using Quobble.Game.Core;

namespace Quobble.Game.Persistence;

/// <summary>
/// The banners of a result that is settled and written before it is shown, which they would give away: a crossing of
/// the ford, or a catch that the fishing collection shows. They wait for the result in <see cref="Unlocks"/>, and are
/// written with it (<see cref="RunRecord.UntoldBanners"/>), so that a restart before it shows them as the road picks
/// the run up. Wherever they are shown, they are then written told, so that a restart after shows them no more.
/// </summary>
public static class HeldBanners
{
    extension(Stats stats)
    {
        /// <summary>Settles a result, keeping back the banners of what it earns; the result's write holds them.</summary>
        public void HoldBannersOf(Action settle)
        {
            stats.Unlocks.HoldBanners();
            settle();
            stats.UntoldBanners = [.. stats.Unlocks.HeldBack];
        }

        /// <summary>Shows the banners that the result kept back, as the result is shown.</summary>
        public void ShowHeldBanners()
        {
            stats.Unlocks.ReleaseBanners();
            stats.WriteBannersTold();
        }

        /// <summary>Shows the banners of a result that a restart came between.</summary>
        public void ShowUntoldBanners()
        {
            foreach (var banner in stats.UntoldBanners)
                stats.Unlocks.QueuePopup(banner);
            stats.WriteBannersTold();
        }

        private void WriteBannersTold()
        {
            if (stats.UntoldBanners.Count == 0)
                return;
            stats.UntoldBanners = [];
            stats.Save(true, true);
        }
    }
}
