using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Platform;

namespace Quobble.Game.Frontend.Ending;

/// <summary>The dead leader's stone. Three lines written on it leave a grave for a later run to find.</summary>
public sealed class EndTombstone(Node scoring, GameOver gameOver) : GameComponent
{
    private const float startDelay = 2;

    private static readonly Vector2 typingPosition = new(0, 150);

    private EndTombstoneLayout view = null!;
    private float lastTick;

    private IEnumerable<string> Lines => view.Fields.Select(line => line.Text);

    public void WriteEpitaph()
    {
        view.ShowFields();
        AudioManager.PlayMusic("music/tombstone");
        if (!Platform.HasOnScreenKeyboard())
            view.Fields[0].TakeFocus();
    }

    /// <summary>No grave is laid, so both that were there stay.</summary>
    public void SkipEpitaph() => Next();

    public void OnTextEntered(int line)
    {
        if (line + 1 < view.Fields.Length)
        {
            if (view.Fields[line + 1] is { Text: "" } next)
                next.TakeFocus();
        }
        else if (!Platform.HasOnScreenKeyboard())
            EnterEpitaph();
    }

    public void EnterEpitaph()
    {
        view.Carve(string.Join('\n', Lines), Game.CanShare);
        AudioManager.PlaySoundEffect("end/chisel");
        // A tilde ends a field of the stored record.
        foreach (var field in view.Fields)
            field.Text = field.Text.Replace('~', '-');
        gameOver.End.Carve(Lines);
    }

    public void Next() => (Node.Active, scoring.Active) = (false, true);

    public void Tweet() => Game.Share(string.Join(" - ", [$"Here lies {gameOver.End.LeaderName}", .. Lines]));

    protected override void OnCreated()
    {
        view = new EndTombstoneLayout(this, $"Here lies\n{gameOver.End.LeaderName}");
        lastTick = GameManager.GameTime;
        AudioManager.PlaySoundEffect("end/game-over");
        AudioManager.PlayMusic("music/game-over");
    }

    protected override void OnUpdate()
    {
        if (!view.popup.Active && !view.epitaph.Node.Active && GameManager.GameTime > lastTick + startDelay)
            view.popup.Active = true;
        if (Platform.HasOnScreenKeyboard())
            RepositionWhenTyping();
    }

    /// <summary>Lifts the stone, so that all its lines stay above the platform's keyboard.</summary>
    private void RepositionWhenTyping() =>
        Node.XY = Array.Exists(view.Fields, static line => line.HasFocus) ? typingPosition : Vector2.Zero;
}
