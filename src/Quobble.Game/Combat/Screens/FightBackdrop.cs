using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Tables;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Screens;

/// <summary>The ground of a fight. It lies outside the level, so that intro, pause and results stand on it too.</summary>
public sealed class FightBackdrop(LevelManager level) : GameComponent
{
    /// <summary>Beyond the screen's edges, for when the camera shakes.</summary>
    private const float Bleed = 12;
    private const float Shade = 0.2f;

    private Node? dressing;
    private float scrolled;

    public Sprite Ground { get; private set; } = null!;

    /// <summary>Scenery stands around the edges while the level itself is hidden.</summary>
    public bool Dressed
    {
        get;
        set
        {
            field = value;
            dressing.Alive()?.Active = value;
        }
    } = true;

    /// <summary>Moves the ground left by this much from where it began.</summary>
    public void ScrollTo(float distance)
    {
        Ground.TileOffset -= new Vector2(distance - scrolled, 0);
        scrolled = distance;
    }

    protected override void OnCreated()
    {
        Ground = Node.Picture(level.Kind.Ground, z: FightDepths.Ground);
        Ground.Tiled = true;
        Ground.Size = Screen.Size + new Vector2(2 * Bleed, 0);
        dressing = Node.Child("Dressing");
        dressing.Fill(Ground.Bounds, Palette.Ink with { A = Shade }, FightDepths.Hud);
        var scenery = level.Kind.BackdropScenery.ToList();
        var spots = Content.FightScenery.BackdropSpots;
        for (var i = 0; scenery.Count > 0 && i < spots.Count; i++)
            new Stamp
            {
                Art = scenery[i % scenery.Count],
                X = spots[i].X,
                Y = spots[i].Y,
            }.PutOn(dressing);
        dressing.Active = Dressed;
    }
}
