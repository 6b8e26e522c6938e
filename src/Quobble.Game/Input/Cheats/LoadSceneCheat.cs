using Microsoft.Extensions.Logging;

namespace Quobble.Game.Input.Cheats;

/// <summary>Replaces the scene at once, without the wipe.</summary>
public sealed class LoadSceneCheat : GamepadCheatCode
{
    public string sceneNameToLoad { get; init; } = "";

    protected override void executeCheat()
    {
        if (sceneNameToLoad == "")
        {
            Log.LogWarning("Can't execute load-scene cheat; sceneNameToLoad is uninitialized!");
            return;
        }
        // Or the new scene would stand still under the pause menu, and could not go back to the one just left.
        GameManager.Unpause();
        GameManager.LastLevel = sceneNameToLoad;
        World.Scenes.Load(sceneNameToLoad);
    }
}
