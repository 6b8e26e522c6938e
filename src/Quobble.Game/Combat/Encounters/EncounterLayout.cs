/*
 * Lays out a strip of two text panels along the top and an area along the bottom that the hint and
 * the button rows share. An encounter builds it once from its setting, then writes Ammo and
 * Message and calls AddButtons when it is over. Both texts go through Write, which also shows or
 * hides their panel.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Input.Prompts;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Encounters;

/// <summary>The backdrop of a close encounter, and the texts and buttons over it. All but the hint start hidden.</summary>
public sealed class EncounterLayout
{
    private const float PanelHeight = 54;
    private const float PanelPadding = 12;
    private const float AmmoWidth = 222;
    private const float ButtonWidth = 306;
    private const int HintLines = 2;

    private readonly Area buttons;
    private readonly Label ammoText;
    private readonly Label killText;

    public EncounterLayout(Node root, EncounterSetting setting, bool aims)
    {
        root.CloseUp(setting.Backdrop, Vector2.Zero, FightDepths.Ground).Play(0);
        var screen = Area.Screen(root);
        var top = screen.Top(PanelHeight);
        ammoText = top.Left(AmmoWidth).Panel(padding: PanelPadding).Message();
        // This strip stays empty. It balances the ammo panel on the left, so that the message
        // panel ends up in the middle.
        top.Right(AmmoWidth);
        killText = top.Panel(padding: PanelPadding).Message();
        (Ammo, Message) = ("", "");

        buttons = screen.Bottom();
        Hint = ControlHint.On(
            buttons.Center(height: HintLines * Metrics.LineHeight),
            () => [aims ? new TapClickReplace() : new TapOrPressReplace()]
        );
        Hint.Text = setting.Hint;
    }

    public ControlHint Hint { get; }

    public string Ammo
    {
        set => Write(ammoText, value);
    }

    public string Message
    {
        set => Write(killText, value);
    }

    /// <summary>A row of buttons, hidden until its node is activated. The pad's cursor starts on the first.</summary>
    public Node AddButtons(params (string Text, Action Clicked)[] choices)
    {
        var row = buttons.HiddenGroup("Buttons");
        // One choice makes a row 306 wide, two make 612.
        row.Center(choices.Length * ButtonWidth).ButtonRow(choices)[0].Preferred();
        return row.Node;
    }

    /// <summary>
    /// The label's parent is its panel, so an empty text hides the frame along with the words.
    /// </summary>
    private static void Write(Label label, string text) => (label.Text, label.Node.Parent!.Active) = (text, text != "");
}
