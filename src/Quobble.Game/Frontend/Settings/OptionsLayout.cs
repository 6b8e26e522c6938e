/*
 * Builds the widgets of the options page and keeps the handles that are needed after construction.
 * The constructor cuts rows from the top of one panel and buttons from its bottom, and wires them
 * to methods of Options. Afterwards ShowPage swaps the main panel with the Visuals group, and
 * ShowSwitches writes the state into the switches that were built. ResolutionLayout borrows Width,
 * RowHeight, Row and OnOrOff, so a change to them alters both pages.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Input.Prompts;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Frontend.Settings;

internal sealed class OptionsLayout
{
    public const float Width = 780;
    public const float RowHeight = ButtonHeight + RowGap;

    private const float RowGap = 12;
    private const float HeightWithoutSwitches = 420;

    private readonly Node mainScreen;
    private readonly Button? twitterBtn;
    private readonly Button? cloudBtn;

    public OptionsLayout(Options options)
    {
        var screen = Area.Screen(options.Node).Modal(shaded: false);
        screen.Backdrop("settings/dashboard");
        var platform = options.Game.Platform;
        var hasShareLinks = platform.HasTwitter() && options.Game.Links.Share != "";
        // Each optional row needs its own height, so the tests here must match those that build
        // the rows below: both switches give 420 + 2 * RowHeight, neither leaves 420.
        var switches = (hasShareLinks ? 1 : 0) + (platform.HasCloudSaves() ? 1 : 0);
        var page = screen.Panel(Width, HeightWithoutSwitches + switches * RowHeight);
        mainScreen = page.Node;
        visualsScreen = screen.HiddenGroup("Visuals").Node;

        page.Top(gap: Padding).Heading("Options");
        musicSlider = Volume(page, "Music", options).Preferred();
        sfxSlider = Volume(page, "Effects", options);
        clickSlider = Volume(page, "Clicks", options);
        // Volume already gives each slider a callback that applies the volumes; these two also
        // play a sample, through different AudioManager calls for effects and clicks.
        sfxSlider.Changed += _ => options.Game.AudioManager.PlaySoundEffect("ui/tick");
        clickSlider.Changed += _ => options.Game.AudioManager.PlayClick("ui/move");
        if (hasShareLinks)
            twitterBtn = Row(page, "Share links").Button("", options.ToggleTwitter).Named("Share links");
        if (platform.HasCloudSaves())
            cloudBtn = Row(page, "Cloud saves").Button("", options.ToggleCloudSaves).Named("Cloud saves");

        var done = page.Bottom(gap: RowGap).BackButton("Done", options.Done);
        var pages = page.Bottom().ButtonRow(("Controls", options.Controls), ("Visuals", options.Visuals));
        foreach (var button in pages)
            button.ReturnHere();
        CursorLinks.Stack(pages, [done]);
        page.Text("", Anchors.Center, Palette.Grey).Node.Add(new SliderGrip());
    }

    public Node visualsScreen { get; }
    public Slider musicSlider { get; }
    public Slider sfxSlider { get; }
    public Slider clickSlider { get; }

    public static string OnOrOff(bool on) => on ? "Enabled" : "Disabled";

    /// <summary>Cuts a row with a caption, and returns the room beside it.</summary>
    public static Area Row(Area page, string caption)
    {
        var row = page.Top(ButtonHeight, RowGap);
        row.Left(240).Caption(caption);
        return row;
    }

    /// <summary>
    /// Both are set from one flag, so exactly one of the two is active after a call.
    /// </summary>
    public void ShowPage(bool visuals) => (mainScreen.Active, visualsScreen.Active) = (!visuals, visuals);

    public void ShowSwitches(bool shareLinks, bool cloudSaves)
    {
        // A switch whose row was left out is null, and ?. then skips the assignment.
        twitterBtn?.Text = OnOrOff(shareLinks);
        cloudBtn?.Text = OnOrOff(cloudSaves);
    }

    private static Slider Volume(Area page, string name, Options options) =>
        Row(page, name).Slider(name, _ => options.ApplyVolumes());
}
