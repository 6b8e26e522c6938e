using Quobble.Engine.Graphics;
using Quobble.Game.Travel;

namespace Quobble.Game.Town;

/// <summary>The clock, and how restless the dead are at that hour.</summary>
internal sealed record HourLabels(Label Time, Label Activity)
{
    public void Show(int hour)
    {
        Time.Text = $"Time: {TimeOfDay.Clock(hour)}";
        Activity.Text = $"Zombie Activity: {TimeOfDay.ZombieActivity(hour)}";
    }
}
