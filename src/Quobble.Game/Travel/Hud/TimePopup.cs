using Quobble.Engine.Scenes;
using Quobble.Game.Core;

namespace Quobble.Game.Travel.Hud;

/// <summary>Lets hours pass, one at a time, while the party waits for something. Always at least one.</summary>
/// <param name="passed">
/// Hours that were passed and saved before the popup opened, after the moment they started from: the popup only shows
/// them go by, each as it was recorded, while the run already holds the last.
/// </param>
public sealed class TimePopup(int hours, eTimeChange timeChange, IReadOnlyList<PassedHour>? passed = null)
    : GameComponent
{
    private const int Dots = 3;
    private const float DotSeconds = 2f / Dots;
    private const float ClosingSeconds = 1;

    private TimePopupLayout layout = null!;

    protected override void OnCreated()
    {
        GameManager.bTimePopup = true;
        if (passed is not null)
            GameManager.ShowingPassedHours = true;
        layout = new TimePopupLayout(Node);
        Show(passed?[0]);
        AudioManager.PlaySoundEffect("ui/popup");
        StartRoutine(PassHours());
    }

    // A scene change may take the popup away before its hours are up.
    protected override void OnDestroyed()
    {
        GameManager.bTimePopup = World.Find<TimePopup>() != null;
        if (passed is not null)
            GameManager.ShowingPassedHours = false;
    }

    private IEnumerator<Wait> PassHours()
    {
        var count = passed is null ? Math.Max(1, hours) : passed.Count - 1;
        for (var hour = 1; hour <= count; hour++)
        {
            yield return Wait.For(CountDown());
            foreach (var message in TimeChange(passed?[hour]))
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

    private Stack<string> TimeChange(PassedHour? hour)
    {
        AudioManager.PlaySoundEffect("ui/change");
        var messages = hour?.Messages ?? ParkedHour.Pass(Stats, timeChange);
        Show(hour);
        return messages;
    }

    private void Show(PassedHour? shown)
    {
        layout.HealthBars.ShowParty(shown?.Party);
        layout.Time.Text = TimeOfDay.Clock(shown?.Time ?? Stats.time);
        layout.Food.Text = FoodLine.Of(shown?.Food ?? Stats.food);
    }
}
