using Quobble.Engine.Graphics;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Garage;

/// <summary>
/// The party's car with its parts drawn on. Each slot's sheet has an animation for every part that shows, named for
/// it, with a frame for every type of car.
/// </summary>
public sealed class CarPicture : GameComponent
{
    private readonly Sprite body;
    private readonly Dictionary<eCarSlot, Sprite> overlays;

    private CarPicture(Sprite body, Dictionary<eCarSlot, Sprite> overlays) =>
        (this.body, this.overlays) = (body, overlays);

    /// <summary>The names of the parts that can be seen on it.</summary>
    public IEnumerable<string> Drawn => overlays.Values.Where(part => !part.Hidden).Select(part => part.AnimationName!);

    public static CarPicture Park(Area screen, float x, float y, float pixelSize = StopLayouts.CloseUp)
    {
        var layer = 0;
        var body = Layer("town/parked-car");
        eCarSlot[] slots = [eCarSlot.Bottom, eCarSlot.Front, eCarSlot.Top, eCarSlot.Misc];
        var overlays = slots.ToDictionary(slot => slot, slot => Layer($"town/parts-{slot}".ToLowerInvariant()));
        return body.Node.Add(new CarPicture(body, overlays));

        Sprite Layer(string art)
        {
            var sprite = screen.Figure(art, x, y, layer++);
            sprite.PixelSize = pixelSize;
            return sprite;
        }
    }

    protected override void OnEnabled() => UpdateCarParts();

    private void UpdateCarParts()
    {
        body.Frame = (int)Stats.carType;
        foreach (var (slot, overlay) in overlays)
        {
            var part = Stats.GetEquippedCarUpgrade(slot)?.name ?? "";
            overlay.Hidden = !overlay.Has(part);
            if (!overlay.Hidden)
                overlay.Show(part, (int)Stats.carType);
        }
    }
}
