/*
 * Connects a Story to its widgets. OnCreated makes the layout and OnStarted the story, whose
 * PageTurned event rebuilds the list. A button leads through Choice to the story's commands, and
 * when these turn the page the event comes back here to show it.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Audio;
using static Quobble.Game.Stories.StoryCommand;

namespace Quobble.Game.Stories;

/// <summary>The story scene: it shows the page that the story is at and hands it the player's choices.</summary>
public sealed class PointOfInterest : GameComponent
{
    /// <summary>This much of a page's end is only garland, and not worth a warning.</summary>
    private const float UnreadMargin = 80;

    private const int FramesPerCheckedPage = 3;

    private StoryLayout layout = null!;

    public Story Story { get; private set; } = null!;
    public ScrollList scrollList => layout.List;
    public Node scrollWarning => layout.ScrollWarning;

    public static void Build(Node root)
    {
        var scene = root.Add(new PointOfInterest());
        root.Child("Gamepad Handler").Add(new PointOfInterestGamepadHandler(scene));
        root.Add(new DefaultMusic("music/story"));
    }

    /// <summary>Leafs through every page of every story, for whoever is working on them.</summary>
    public IEnumerator<Wait> CheckAll()
    {
        // Turning pages runs no choice's commands. The waits leave each page up for a few frames
        // before the next replaces it.
        for (var index = 0; index < Story.Store.POIList.Count; index++)
        {
            Story.TurnTo(index);
            for (var frame = 0; frame < FramesPerCheckedPage; frame++)
                yield return Wait.Frame;
        }
    }

    protected override void OnCreated() => layout = new StoryLayout(Node);

    protected override void OnStarted()
    {
        GlobalGamepadHandler.storyScene = this;
        Story = new Story(Stats, GameManager);
        Story.PageTurned += PopulateScrollList;
        // The story settled on its first page in its constructor, before anything could listen to
        // PageTurned, so that page is filled in by hand.
        PopulateScrollList();
        AudioManager.PlaySoundEffect("story/open");
    }

    protected override void OnUpdate()
    {
        if (Host.IsDebug && World.Input.Pressed(Key.N))
        {
            Log.LogDebug("Pulling new POI");
            // Even here the drawn story is marked as seen and saved.
            Story.TurnTo(Story.Store.GetRandomIndex());
        }
        WarnIfMoreIsBelow();
    }

    /// <summary>Harm to somebody drowns out whatever was got for it.</summary>
    private static string? SoundOf(IReadOnlyList<StoryCommand> commands) =>
        commands.Any(command => command is Kill or Dysentery or Health { Change: < 0 }) ? "story/loss"
        : commands.Any(command => command is Resource { Amount.Least: > 0 } or Health or CarHealth or CarUpgrade)
            ? "story/gain"
        : commands.Any(command => command is Resource) ? "story/loss"
        : null;

    /// <summary>
    /// Hidden choices do not renumber the others: if choice 0 is left out, the first button still
    /// runs Choice(1), since the story finds commands by their place on the page. A choice the
    /// party cannot pay for is still added, with CheckSpending's false passed along.
    /// </summary>
    private void PopulateScrollList()
    {
        var page = Story.currentPOI;
        layout.BeginPage(page.Emblem, Story.InsertStored(page.text));
        foreach (var i in Enumerable.Range(0, page.choice.Count).Where(Story.CheckRequired))
            layout.AddChoice(Story.InsertStored(page.choice[i]), () => Choice(i), Story.CheckSpending(i));
        layout.EndPage();
        GlobalGamepadHandler.forceCursorOntoWidget(null);
        WarnIfMoreIsBelow();
    }

    private void Choice(int i)
    {
        // The sound must be picked before the choice runs, because a turned page would make i
        // point at another page's commands. Once the story is over its choices do nothing, so they
        // stay silent too.
        if (!Story.IsOver && SoundOf(Story.CommandsOf(i)) is { } sound)
            AudioManager.PlaySoundEffect(sound);
        Story.Choice(i);
    }

    private void WarnIfMoreIsBelow()
    {
        // With an extent of 400, 320 is worth reading, so on a screen no taller than that the
        // warning stays until Position reaches 320 / 400 = 0.8. A page that fits fails the first
        // test and gets no warning.
        var toRead = scrollList.ContentExtent - UnreadMargin;
        scrollWarning.Active =
            toRead >= GameManager.ScreenWorldSize.Y && scrollList.Position < toRead / scrollList.ContentExtent;
    }
}
