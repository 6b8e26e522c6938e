/*
 * Runs a rest of one to twelve hours, the chosen length being read from the slider. StartRest
 * copies it to hoursLeft, after which OnUpdate counts delay down frame by frame and TimeChange
 * passes an hour whenever it runs out, until hoursLeft is zero and StopRest brings the question
 * back. News from ParkedHour is stacked in messages and shown one popup at a time; while a message
 * is open or waiting, the countdown stands still. GoFish hands the chosen hours to the fishing
 * scene instead.
 */
using Quobble.Game.Core;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Hud;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Camp;

/// <summary>Resting hour by hour, each hour saved and its news read before the next. The same hours can go on fishing.</summary>
public sealed class RestPanel : StopPanel
{
    private const int SliderSteps = 11;
    private const int SettlingSteps = 4;
    private const int Dots = 4;
    private const float DotsPerSecond = 1.5f;

    private Stack<string> messages = [];
    private RestLayout view = null!;
    private float delay;
    private int shownDots;
    private int stillSteps;
    private bool popup;

    public int hoursLeft { get; private set; }

    /// <summary>
    /// Position 0 is one hour and 1 is twelve: 0.5 gives 5.5, which rounds to the even 6 and so
    /// reads as 7 hours. ShowHours does the inverse.
    /// </summary>
    public int ChosenHours => (int)MathF.Round(view.Hours.Value * SliderSteps) + 1;

    public void AddHour() => ShowHours(Math.Clamp(ChosenHours + 1, 1, SliderSteps + 1));

    public void SubtractHour() => ShowHours(Math.Clamp(ChosenHours - 1, 1, SliderSteps + 1));

    public void SliderMoved()
    {
        // Restarting the count on each move keeps the knob from snapping while it is still being
        // dragged.
        stillSteps = 0;
        view.HoursText.Text = Counted.Of(ChosenHours, "hour");
    }

    public void StartRest()
    {
        (hoursLeft, delay) = (ChosenHours, Dots);
        ShowHours(hoursLeft);
        view.ShowResting(true);
        ShowDots(Dots);
        SkullInfo.ResetProgress(eSkull.Travel_No_Rest);
        AudioManager.PlaySoundEffect("town/rest");
    }

    /// <summary>An hour that is under way is dropped.</summary>
    public void StopRest()
    {
        hoursLeft = 0;
        view.ShowResting(false);
        view.Status.Text = "How long would you like to rest?";
        ShowHours(ChosenHours);
    }

    public void GoFish()
    {
        GameManager.hoursFishing = ChosenHours;
        GameManager.Transition(SceneNames.Fishing);
    }

    protected override void OnCreated() => view = new RestLayout(this);

    protected override void OnEnabled()
    {
        // A rest that is still under way goes on from where it stood.
        if (hoursLeft == 0)
            StopRest();
        UpdateDisplay();
    }

    // The knob snaps to a whole hour once it has been left alone for a moment.
    protected override void OnPhysicsStep()
    {
        if (stillSteps < SettlingSteps && ++stillSteps == SettlingSteps)
            ShowHours(ChosenHours);
    }

    protected override void OnUpdate()
    {
        if (popup)
            return;
        if (messages.TryPop(out var message))
        {
            popup = true;
            RoadPopup.Show(Node, message, () => popup = false);
        }
        else if (hoursLeft > 0)
            RestStep();
    }

    private void RestStep()
    {
        // An hour takes 4 / 1.5, about 2.7 seconds. The tick sounds when the rounded-up delay
        // changes, as from 4 to 3 once it has fallen to 3.0.
        if (delay <= 0)
            TimeChange();
        else if ((int)MathF.Ceiling(delay) is var dots && dots != shownDots)
        {
            ShowDots(dots);
            AudioManager.PlaySoundEffect("ui/tick");
        }
        delay -= DotsPerSecond * Clock.DeltaTime;
    }

    private void TimeChange()
    {
        AudioManager.PlaySoundEffect("ui/change");
        // Replacing the stack loses no news, because OnUpdate gets here only once the old one is
        // empty.
        messages = ParkedHour.Pass(Stats, GameManager.AtCity ? eTimeChange.City : eTimeChange.Rest);
        UpdateDisplay();

        delay = Dots;
        ShowDots(0);
        ShowHours(--hoursLeft);
        if (hoursLeft == 0)
            StopRest();
    }

    private void ShowHours(int hours)
    {
        view.Hours.Value = (hours - 1f) / SliderSteps;
        view.HoursText.Text = Counted.Of(hours, "hour");
    }

    private void ShowDots(int dots)
    {
        shownDots = dots;
        view.Status.Text = "Resting" + new string('.', dots).PadRight(Dots);
    }

    private void UpdateDisplay()
    {
        view.Food.Text = FoodLine.Of(Stats.food);
        view.Hour.Show(Stats.time);
        view.Shelf.Health.UpdateHealthDisplay();
        view.Shelf.Camp.UpdateDisplay();
    }
}
