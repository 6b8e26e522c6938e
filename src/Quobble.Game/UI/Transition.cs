using Microsoft.Extensions.Logging;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;

namespace Quobble.Game.UI;

/// <summary>
/// The wipe before every change of scene, and some changes of panel. While the road is up, other scenes are added on
/// top of it, so that it is still there to come back to.
/// </summary>
public sealed class Transition : GameComponent
{
    public const float timeLast = 1;
    public const int divisions = 16;

    private const float ClosedAfter = 0.9f * timeLast;
    private const float LongAgo = 999;

    private readonly List<Sprite> bars = [];
    private float? timeStart;
    private Action? arrive;

    /// <summary>A wipe that waits for one of the <c>Init</c> calls. Nothing can be clicked while it lasts.</summary>
    public static Transition Spawn(World world) => world.Spawn(nameof(Transition), node => node.Add(new Transition()));

    public void Init(string level, bool bImmediate = false)
    {
        Begin(() => SwitchTo(level));
        if (bImmediate)
            timeStart -= LongAgo;
        else
            AudioManager.PlayClick("ui/wipe");
    }

    public void Init(BetterPanelManager panelManager, Node panel) => Begin(() => panelManager.Alive()?.BringIn(panel));

    protected override void OnCreated()
    {
        Node.Z = Depth.Wipe;
        Node.Add(new Blocker());
        const float height = (float)Screen.Height / divisions;
        for (var i = 0; i < divisions; i++)
        {
            var bar = Node.Picture("ui/wipe-band", y: Screen.Height / 2f - (i + 0.5f) * height);
            (bar.Size, bar.Anchor) = (new Vector2(Screen.Width + 2 * Metrics.Padding, height), Anchors.Center);
            bar.Cut(Side.Bottom, 0);
            bars.Add(bar);
        }
    }

    protected override void OnUpdate()
    {
        if (GameManager.GameTime - timeStart is not { } elapsed)
            return;
        foreach (var bar in bars)
            bar.Cut(Side.Bottom, Metrics.Snap(elapsed / ClosedAfter * bar.Height) / bar.Height);
        if (elapsed <= timeLast)
            return;
        World.MainCamera.Background = Color.Black;
        Node.Destroy();
        arrive?.Invoke();
    }

    private void Begin(Action atTheEnd) => (timeStart, arrive) = (GameManager.GameTime, atTheEnd);

    private void SwitchTo(string level)
    {
        // However a story's fight ended, the story is over once the party is back on the road.
        if (level == SceneNames.Road)
            GameManager.ClearConversation();
        if (
            World.Scenes.ActiveName != SceneNames.Road
            || Stats.bTutorial
            || level is SceneNames.Title or SceneNames.GameOver or SceneNames.Restart
        )
        {
            World.Scenes.Load(level);
            return;
        }
        World.FindNode(SceneLoader.RootName)?.DestroyNow();
        if (level == SceneNames.Road)
            ShowRoad();
        else
            AddOverRoad(level);
    }

    private void ShowRoad()
    {
        if (GameManager.RoadRoot.Alive() is { } road)
            road.Active = true;
        else
            Log.LogError("NO ROAD ROOT!");
    }

    private void AddOverRoad(string level)
    {
        World.Scenes.LoadAdditive(level);
        GameManager.RoadRoot = GameManager.RoadRoot.Alive() ?? World.FindNode("RoadRoot");
        GameManager.RoadRoot?.Active = false;
    }
}
