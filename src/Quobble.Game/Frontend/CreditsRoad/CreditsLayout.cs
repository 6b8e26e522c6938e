/*
 * Builds the credits screen: a still sky, a scrolling horizon and road, the car, the title sign,
 * and a hud with the kill counter, fast-forward toggle and skip button. Credits moves the car and
 * the title itself, and calls the Show methods when the speed, section or kill count changes.
 * Walker makes a single hidden zombie on request, which the crowd then keeps for reuse.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Travel.Scenery;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.CreditsRoad;

internal sealed class CreditsLayout
{
    /// <summary>
    /// The upper end of Range is left out, so the walker pictures run from 0 to 7.
    /// </summary>
    private const int Looks = 8;
    private const float HorizonSpeed = 12;
    private const float RoadSpeed = 200;
    private const float SignHeight = 66;

    private readonly ScrollingBackground bg;
    private readonly ScrollingBackground road;
    private readonly Label creditTitle;
    private readonly BorderedTilingSprite sign;
    private readonly Node killObject;
    private readonly Label countText;
    private readonly Toggle ffButton;

    public CreditsLayout(Credits credits)
    {
        var root = credits.Node;
        root.Picture("credits/sky", z: Depth.Backdrop);
        bg = Strip(root, "credits/horizon", Depth.Backdrop - 1);
        road = Strip(root, "credits/road", Depth.Backdrop - 2);

        // A name hangs below its walker, so the car's box reaches down to hit whoever it seems to hit.
        car = root.Picture("cars/fight-0", x: 498, y: -90, z: -1).Play("Drive").Node;
        car.Add(new BoxCollider(168, 90) { IsTrigger = true, Offset = new Vector2(0, -33) });

        var screen = Area.Screen(root);
        // A click steers through Move, and Credits also checks the Pressed state on update, so a
        // held pointer goes on steering.
        PlayArea = screen.Hotspot("Road", credits.Move);
        (PlayArea.Sound, PlayArea.isEnabledForGamepad) = (null, false);

        Title = screen.Node.Child("Title", Screen.Bounds.Left * 2, 282);
        var board = new Area(Title, Area.Safe);
        (sign, creditTitle) = (board.Frame("credits/sign"), board.Message());

        var hud = screen.Group("Hud").Top(ButtonHeight);
        var counter = hud.Left(222).HiddenGroup("Kills");
        killObject = counter.Node;
        countText = counter.Panel(padding: 9).Inset(9, 0).Stat("Hits");
        ffButton = hud.Right(96).Toggle(">>", _ => credits.FastForward()).Named("Fast-forward");
        skipButton = hud.Right(132).Button("Skip", credits.Skip);
        skipButton.Shown = false;
    }

    public Node car { get; }
    public Node Title { get; }
    public Button PlayArea { get; }
    public Button skipButton { get; }

    /// <summary>A hidden walker, in any of the looks.</summary>
    public static CreditsZombie Walker(Credits credits, Action<CreditsZombie> left)
    {
        var node = credits.Node.HiddenChild("Walker");
        var sprite = node.Picture($"credits/walker-{SaveText.Of(node.World.Random.Range(0, Looks))}", y: 48);
        var name = node.Child("Name").Add(new Label().Outlined());
        // The box has no size until Init fits it to the name, which happens anew each time the
        // walker is sent.
        var box = node.Add(new BoxCollider(0, 0) { IsTrigger = true });
        return node.Add(new CreditsZombie(credits, name, sprite, box, left));
    }

    /// <summary>
    /// A factor of 2 gives speeds of 24 and 400 with the toggle on; 1 gives 12 and 200 with it off.
    /// </summary>
    public void ShowSpeed(float factor) =>
        (bg.speed, road.speed, ffButton.IsOn) = (HorizonSpeed * factor, RoadSpeed * factor, factor > 1);

    /// <summary>Puts a new sign just out of sight, to the left of an edge.</summary>
    public void ShowTitle(string title, float behind)
    {
        // The order matters: the sign's width comes from the new text, and the title's place from
        // that width. A sign 300 wide behind an edge at -640 is centred at -790.
        creditTitle.Text = title;
        sign.Size = new Vector2(creditTitle.Width + 4 * Padding, SignHeight);
        Title.X = behind - sign.Size.X / 2;
    }

    /// <summary>
    /// The counter's group starts hidden, so the first kill brings it up.
    /// </summary>
    public void ShowKills(int count) => (countText.Text, killObject.Active) = (SaveText.Of(count), true);

    private static ScrollingBackground Strip(Node root, string art, float z)
    {
        var sprite = root.Picture(art, z: z);
        return sprite.Node.Add(new ScrollingBackground(sprite) { bAutoScroll = true });
    }
}
