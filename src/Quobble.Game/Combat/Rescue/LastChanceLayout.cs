/*
 * Builds the whole scene in its constructor and then only hands out the parts that LastChance
 * moves, shows or hides. The leader is made of nested nodes: the outer one carries the position
 * and the collider, Body the lag and the picture the shaking. Leg zombies, Gorsetts and the rescue
 * line are created hidden, and LastChance reveals them as the crawl goes on.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tutorial;
using Quobble.Game.Core;
using Quobble.Game.Input.Prompts;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Rescue;

/// <summary>The causeway of the last chance and everybody on it.</summary>
internal sealed class LastChanceLayout
{
    private const float LeaderDepth = 4;
    private const float LineWidth = 600;
    private const float LineHeight = 54;
    private const float LineBelowLeader = 102;

    public LastChanceLayout(Node root, LevelManager level, LastChanceTable table)
    {
        table.Ground.PutOn(root);
        table.Car.PutOn(root);
        // With two friends lost, the first two entries of the table are put out; with none lost,
        // nobody is. A number above the length of the list simply gives the whole list.
        foreach (var friend in table.Lost.Take(root.Game.GameManager.friendsLostInFinale))
            friend.PutOn(root);
        legZombs = [.. table.LegZombs.Select(zombie => zombie.PutOn(root))];
        foreach (var zombie in legZombs)
            zombie.Hidden = true;

        player = root.Child("Leader", table.Leader.X, table.Leader.Y, LeaderDepth);
        // Sits on the outer node, so it jumps ahead with each pull while the picture is still
        // catching up.
        Reach = player.Add(table.LeaderBox.Trigger(FightLayers.Players));
        player.Add(new HalfPlayer(level));
        Body = player.Child("Body");
        playerSprite = Body.Picture(FightArt.Leader(root.Game.Stats.skinType));
        playerSprite.Show("Crawl", 1);
        // Added to the picture's own node and not to Body, whose height LastChance sets on every
        // update.
        shake = playerSprite.Node.Add(new ShakePos());

        halfZombie = root.SpawnActor(new HalfZombie(), ZombieTemplate.HalfTemplate.Figure, table.HalfZombie);
        gorsetts = TutorialDude.Spawn(root, table.Gorsetts, bLastChance: true);
        gorsetts.sprite.Hidden = true;

        // Built from the leader's node, with the panel 102 below its centre. The group starts
        // hidden, and its node is what LastChance switches on and off.
        var line = Area.Screen(player).HiddenGroup("Rescue line");
        line.At(0, -LineBelowLeader, LineWidth, LineHeight).Panel(padding: 0).Message(table.RescueLine);
        iveGotText = line.Node;

        Hint = ControlHint.On(Area.Screen(root).Top(), () => [new TapOrPressReplace()]);
        Hint.Text = table.Hint;
    }

    public Node player { get; }

    /// <summary>Carries the leader's picture, which catches up with each move.</summary>
    public Node Body { get; }
    public Sprite playerSprite { get; }
    public ShakePos shake { get; }

    /// <summary>What the half zombie has to touch.</summary>
    public Collider Reach { get; }
    public IReadOnlyList<Sprite> legZombs { get; }
    public HalfZombie halfZombie { get; }
    public TutorialDude gorsetts { get; }
    public Node iveGotText { get; }
    public ControlHint Hint { get; }
}
