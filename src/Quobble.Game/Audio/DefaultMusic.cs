namespace Quobble.Game.Audio;

/// <summary>Starts one of its scene's tracks. The tutorial keeps its own music.</summary>
public sealed class DefaultMusic(params string[] musicTracks) : GameComponent
{
    public bool bImmediate { get; init; }

    protected override void OnStarted()
    {
        if (!Stats.bTutorial)
            AudioManager.PlayMusic(musicTracks is [var only] ? only : Random.Pick(musicTracks), bImmediate);
    }
}
