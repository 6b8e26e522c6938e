using Quobble.Engine.Scenes;
using Quobble.Game.Input;

namespace Quobble.Game.Town.Repairs;

/// <summary>The timing game of a scrap repair: wrenches slide along their rows in turn, and a tap stops each.</summary>
public sealed class WrenchGame : GameComponent
{
    private const float TrueRingDistance = 14;
    private const float SecondsPerVerdict = 0.2f;
    private const float SecondsOfSuspense = 0.5f;

    private WrenchRow? moving;
    private float speed;

    /// <summary>How far from its goal a tap in the next frame would stop the wrench that is under way.</summary>
    public float? NextDistanceToGoal => moving?.Distance - speed * Clock.DeltaTime;

    internal WrenchTuning Tuning => Content.Table<WrenchTuning>("data/wrench-game.yaml");
    internal WrenchGameLayout View { get; set; } = null!;

    // Clicks and buttons that work the pause menu are not taps.
    private bool Tapped =>
        Clock.DeltaTime > 0
        && !GameManager.Paused
        && (
            (TouchManager.GetTouchPhase(0, out var phase) && phase == TouchPhaseEnum.BEGAN)
            || ControllerProfiles.GetAnyButtonDown(0)
            || ControllerProfiles.GetAnyButtonDown(1)
        );

    /// <summary>Plays the middle rows, one for each scrap, and marks them.</summary>
    /// <param name="stopped">Told how far from its goal each wrench stopped, once the last has, before any is marked.</param>
    public IEnumerator<Wait> Play(int scrap, RepairScore score, Action<IEnumerable<float>> stopped)
    {
        var rows = View.Reset(first: (View.Rows.Length - scrap) / 2, count: scrap);
        yield return Wait.For(CountDown());
        foreach (var row in rows)
        {
            var slowest = Tuning.SlowestSpeed + Tuning.SpeedBonus.GetValueOrDefault(scrap);
            speed = Random.Range(slowest, Tuning.FastestSpeed);
            yield return Wait.For(Slide(row));
        }
        stopped(rows.Select(row => row.Distance));
        yield return Wait.For(Mark(rows, score));
    }

    private IEnumerator<Wait> CountDown()
    {
        View.Countdown.Text = "Ready?";
        yield return Wait.Seconds(1);
        for (var count = 3; count > 0; count--)
        {
            AudioManager.PlaySoundEffect("repair/tick");
            View.Countdown.Text = $"{count}...";
            yield return Wait.Seconds(1);
        }
        AudioManager.PlaySoundEffect("repair/go");
        View.Countdown.Text = "";
    }

    private IEnumerator<Wait> Slide(WrenchRow row)
    {
        moving = row;
        row.Wrench.Active = true;
        for (var tapped = false; !tapped && row.Wrench.X < Tuning.End; )
        {
            row.Wrench.X += speed * Clock.DeltaTime;
            tapped = Tapped;
            if (tapped)
                Strike(row);
            yield return Wait.Frame;
        }
        row.Wrench.Active = row.Wrench.X < Tuning.End;
        moving = null;
    }

    private void Strike(WrenchRow row)
    {
        moving = null;
        AudioManager.PlaySoundEffect(MathF.Abs(row.Distance) < TrueRingDistance ? "repair/tap" : "repair/miss");
        View.Hand.Play("Tap");
    }

    private IEnumerator<Wait> Mark(WrenchRow[] rows, RepairScore score)
    {
        View.Hint.Text = "";
        AudioManager.PlaySoundEffect("repair/working");
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].ShowVerdict(score.Add(rows[i].Distance));
            if (score.Run >= 2)
                rows[i + 1 - score.Run].ShowCombo(score.Run, last: rows[i]);
            yield return Wait.Seconds(SecondsPerVerdict);
        }
        View.Grade.Text = "Grade - ";
        yield return Wait.Seconds(SecondsOfSuspense);
        View.Grade.Text += score.Letter;
        yield return Wait.Seconds(SecondsOfSuspense);
    }
}
