/*
 * Builds the quest's display once and then refreshes it from QuestStats and CarControls in every
 * late update. It holds no game state of its own except the last food figure written. Each party
 * member has a Card, made in the order of quest.Party, and the same index picks both the member
 * and the portrait art.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Quest;

/// <summary>Shows the party, the food, the news and which way the car is being steered.</summary>
public sealed class QuestHud(QuestStats quest, CarControls car) : Component
{
    /// <summary>The band along the bottom for the pedals and the news; unlock banners rise to just above it.</summary>
    public const float FootHeight = 114;

    private const float PortraitWidth = 72;

    private Card[] cards = [];
    private Label foodText = null!;
    private Label eventText = null!;
    private Sprite left = null!;
    private Sprite right = null!;
    /// <summary>
    /// No real amount is negative, so the first update always writes the text, even when the food
    /// is 0.
    /// </summary>
    private int shownFood = -1;

    protected override void OnCreated()
    {
        var screen = Area.Screen(Node);
        var seats = screen.Top(123, gap: 0).Panel().Columns(quest.Party.Length);
        cards = [.. seats.Select(BuildCard)];
        foodText = screen.Top(66).Left(288).Panel().Label();

        var foot = screen.Bottom(FootHeight);
        left = foot.Left(150).Picture("quest/pedal");
        right = foot.Right(150).Picture("quest/pedal");
        // One pedal picture serves both sides.
        right.Node.Mirrored = true;
        eventText = foot.Message().Outlined();
    }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < cards.Length; i++)
            cards[i].Show(quest.Party[i]);

        // Rounds up, so that 0.2 still shows as 1 and the red 0 appears only when nothing is left;
        // a negative amount counts as 0.
        var food = (int)MathF.Ceiling(MathF.Max(0, quest.food));
        if (food != shownFood)
            (foodText.Text, foodText.Color) = ($"Food: {food} oz.", food > 0 ? Palette.Bone : Palette.Red);
        shownFood = food;
        foodText.Hidden = !quest.IsFoodShown;
        (eventText.Text, eventText.Hidden) = (quest.eventText, !quest.IsEventShown);

        // The clock stands still in a pause and after a win; a loss leaves it running and so needs
        // its own check.
        left.Hidden = right.Hidden = Clock.TimeScale == 0 || quest.HasLost;
        (left.Frame, right.Frame) = (car.Steering < 0 ? 1 : 0, car.Steering > 0 ? 1 : 0);
    }

    private Card BuildCard(Area seat, int index)
    {
        var portrait = seat.Left(PortraitWidth, gap: 3).Picture($"quest/member-{index}");
        seat.Top(gap: 3).Label(quest.Party[index].Name);
        var status = seat.Bottom(Metrics.LineHeight, gap: 3).Text("", Anchors.Left, Palette.Rose);
        return new Card(portrait, seat.Left(168).Bar(Palette.Leaf), status);
    }

    private sealed record Card(Sprite Portrait, ProgressBar Bar, Label Status)
    {
        public void Show(QuestMember member)
        {
            var isSick = member.Sick > 0;
            // Death goes before sickness, since a dead member may have seconds of sickness left.
            Portrait.PlayOn(
                member.IsDead ? "Dead"
                : isSick ? "Sick"
                : "Healthy"
            );
            // The cast matters: 35 of 100 gives 0.35, where whole-number division would give 0.
            Bar.Value = Maths.Clamp01((float)member.Health / QuestMember.FullHealth);
            Bar.Color = isSick ? Palette.Amber : Palette.Leaf;
            (Status.Text, Status.Hidden) = (member.Status, !member.IsStatusShown);
        }
    }
}
