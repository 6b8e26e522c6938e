using Quobble.Engine.Graphics;

namespace Quobble.Game.Travel.Scenery;

/// <summary>
/// A stop's picture under the road's sky of the hour, with the sun or the moon where they stand: its art takes the
/// name of the road's sky for a parameter, and changes with the clock, as when the party rests.
/// </summary>
public sealed class HourBackdrop(Sprite sprite, string picture) : GameComponent
{
    public const string SkyParameter = "overhead";

    private (string Picture, string Sky) shown;

    /// <summary>Another picture, under the same sky.</summary>
    public string Picture { get; set; } = picture;

    protected override void OnStarted() => Refresh();

    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        var wanted = (Picture, SceneryTable.Of(Content).SkyAt(Stats.time).Art);
        if (wanted == shown)
            return;
        shown = wanted;
        sprite.Sheet = Art.Get(wanted.Picture, SkyParameter, wanted.Art);
    }
}
