/*
 * Builds the camp picture of backdrop, parked car, companions, fire and leader. PartyMenu then
 * calls Pitch to match the place and plays the animations on the sprites exposed here.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Core;
using Quobble.Game.Town.Garage;
using Quobble.Game.Travel.Scenery;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Camp;

internal sealed class CampLayout
{
    private readonly HourBackdrop backdrop;

    public CampLayout(Area screen)
    {
        backdrop = screen.OutdoorBackdrop("camp/road").Node.Get<HourBackdrop>()!;
        CarPicture.Park(screen, 486, 21, Screen.PixelSize);
        // The leader in seat 0 is not among these, so Companions[0] shows the member in seat 1.
        Companions =
        [
            .. Enumerable.Range(1, RunRecord.PartySize - 1).Select(i => screen.Dressing($"camp/companion-{i}", 10 + i)),
        ];
        Fire = screen.Dressing("camp/fire", 20);
        screen.Dressing("camp/leader", 21);
    }

    public Sprite Fire { get; }
    public Sprite[] Companions { get; }

    public void Pitch(bool inTown)
    {
        backdrop.Picture = inTown ? "camp/city" : "camp/road";
    }
}
