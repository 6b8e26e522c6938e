using Microsoft.Extensions.Logging;

namespace Quobble.Game.UI;

/// <summary>A screen with one of every piece, and the pattern for all others: the rules here, the layout beside them.</summary>
public sealed class WidgetGallery : GameComponent
{
    public const string TakesTheWheel = " takes the wheel.";

    private WidgetGalleryLayout view = null!;
    private int honks;

    public void Honk()
    {
        honks++;
        view.Honks.Text = $"{honks}";
        Log.LogInformation("Honk {Count}", honks);
    }

    public void NameDriver()
    {
        view.Report.Text = view.Driver.Text + TakesTheWheel;
        Log.LogInformation("Driver {Name}", view.Driver.Text);
    }

    public void SetLights(bool on) => view.Report.Text = on ? "They can see you now." : "You drive by the moon.";

    public void SetPace(string pace) => view.Report.Text = $"The pace is {pace}.";

    public void SetFuel(float share) => view.Fuel.Value = share;

    public void Take(string item) => view.Report.Text = $"You take the {item.Split(',')[0]}.";

    public void AskToSiphon() =>
        MessageBox.Show(Node, "The tanker has not moved in a year. Siphon it anyway?", ("Yes", Siphon), ("No", null));

    protected override void OnCreated() => view = new WidgetGalleryLayout(this);

    // The check of the real window waits for this line, and counts the others.
    protected override void OnStarted() => Log.LogInformation("Gallery open");

    private void Siphon()
    {
        view.Fuel.Value = view.FuelSlider.Value = 1;
        view.Report.Text = "It tastes as you expected.";
    }
}
