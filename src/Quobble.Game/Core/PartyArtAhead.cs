using Quobble.Engine.Assets;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Core;

/// <summary>
/// The car's riders and the leader's look are painted into their art, which the launch cannot paint ahead: they belong
/// to the run. As soon as they change, this paints the run's art with them on another thread, so that the frame that
/// first shows them finds them painted rather than painting them itself.
/// </summary>
internal sealed class PartyArtAhead : GameComponent
{
    /// <summary>The tutorial's hint of how to aim, whose shooter wears the leader's look.</summary>
    private const string AimingHint = "tutorial/pull-back";

    private const string LookParameter = "look";

    /// <summary>The figure of the car that the player steers through a chase.</summary>
    private const string SteeredCar = "car";

    private (eCar Type, float Crew)? carPainted;
    private eSkin? lookPainted;
    private PaintingAhead ahead = null!;

    protected override void OnCreated() => ahead = new(Art);

    protected override void OnUpdate()
    {
        ahead.TellWhatFailed(Log);
        // The launch paints the rest of the art meanwhile, and the title comes first.
        if (!Game.IsReady)
            return;
        var car = (Type: Stats.carType, Crew: PartyLooks.Crew(Stats));
        if (car != carPainted)
        {
            carPainted = car;
            foreach (var art in CarsOf(car.Type))
                ahead.Start(art, PartyLooks.CrewParameter, car.Crew);
        }
        if (Stats.skinType != lookPainted)
        {
            lookPainted = Stats.skinType;
            ahead.Start(AimingHint, LookParameter, (int)Stats.skinType);
        }
    }

    /// <summary>The pictures of the run's car that seat its riders: on the road and at a stop, and in the fights.</summary>
    private IEnumerable<string> CarsOf(eCar car) =>
        [$"cars/road-{(int)car}", $"cars/fight-{(int)car}", .. Content.Figures[SteeredCar].Art];
}
