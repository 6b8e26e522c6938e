/*
 * Picks what is heard each time the panel opens: nobody, a special line that unlocks a skin, or a
 * random line of lore.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Town.Reading;

/// <summary>A word with whoever is about, once each time the page is opened.</summary>
public sealed class TalkPanel : StopPanel
{
    private const string KingsHome = "The Remote Shack";

    private TalkLayout view = null!;

    protected override void OnCreated() => view = new TalkLayout(this);

    protected override void OnEnabled()
    {
        // About one opening in ten ends here, before the sound and the skull count.
        if (Random.Range(0f, 10f) <= 1)
        {
            view.Show("You encounter no one.", speaker: null);
            return;
        }
        if (!Stats.skinUnlocks[(int)eSkin.TheKing] && GPS.TouchingLandmark().Name == KingsHome)
        {
            view.Show("Hail to the King, baby.", speaker: 0);
            Stats.UnlockSkin(eSkin.TheKing);
        }
        else
        {
            var lore = Content.Lines("text/talk.txt");
            // The line's index also chooses the speaker, so reordering the file changes who says
            // what.
            var line = Random.Range(0, lore.Count);
            view.Show(lore[line], speaker: line);
        }
        AudioManager.PlaySoundEffect("town/talk");
        SkullInfo.Increment(eSkull.Talk, true);
    }
}
