using Quobble.Engine.Scenes;
using Quobble.Game.Core;

namespace Quobble.Game.Travel.Hud;

/// <summary>Lets hours pass, one at a time, while the party waits for something. Always at least one.</summary>
public sealed class TimePopup(int hours, eTimeChange timeChange) : GameComponent
{
    private const int Dots = 3;
    private const float DotSeconds = 2f / Dots;
    private const float ClosingSeconds = 1;

    private TimePopupLayout layout = null!;

    protected override void OnCreated()
    {
        GameManager.bTimePopup = true;
        layout = new TimePopupLayout(Node);
        ShowStock();
        AudioManager.PlaySoundEffect("ui/popup");
        StartRoutine(PassHours());
    }

    // A scene change may take the popup away before its hours are up.
    protected override void OnDestroyed() => GameManager.bTimePopup = World.Find<TimePopup>() != null;

    private IEnumerator<Wait> PassHours()
    {
        for (var hour = 0; hour < Math.Max(1, hours); hour++)
        {
            yield return Wait.For(CountDown());
            foreach (var message in TimeChange())
            {
                var popup = RoadPopup.Show(Node, message);
                yield return Wait.Until(() => popup.IsDestroyed);
            }
        }
        yield return Wait.Seconds(ClosingSeconds);
        GameManager.bTimePopup = false;
        Node.Destroy();
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var dots = Dots; dots > 0; dots--)
        {
            layout.TimePasses.Text = "Time passes" + new string('.', dots);
            yield return Wait.Seconds(DotSeconds);
            if (dots > 1)
                AudioManager.PlaySoundEffect("ui/tick");
        }
        layout.TimePasses.Text = "Time passes";
    }

    private Stack<string> TimeChange()
    {
        AudioManager.PlaySoundEffect("ui/change");
        var messages = ParkedHour.Pass(Stats, timeChange);
        layout.HealthBars.UpdateHealthDisplay();
        ShowStock();
        return messages;
    }

    private void ShowStock()
    {
        layout.Time.Text = TimeOfDay.Clock(Stats.time);
        layout.Food.Text = FoodLine.Of(Stats.food);
    }
}
