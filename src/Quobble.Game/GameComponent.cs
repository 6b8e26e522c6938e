/*
 * Gives components short names for the game's shared objects. Nothing is stored here: each
 * property looks its object up anew on every read, by way of Node.Game, World or Stats. They
 * therefore need a component that is already attached, and panels read them from OnCreated onwards
 * rather than in their constructors.
 */
using Quobble.Engine.Assets;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Core;
using Quobble.Game.Hosting;
using Quobble.Game.Input;
using Quobble.Game.Platform;
using Quobble.Game.Town.Economy;

namespace Quobble.Game;

/// <summary>A component with the running game's one-of-a-kind objects at hand.</summary>
public abstract class GameComponent : Component
{
    public QuobbleGame Game => Node.Game;

    protected IGameHost Host => Game.Host;
    protected ContentFolder Content => World.Content;
    protected ArtLibrary Art => World.Art;
    protected Stats Stats => Game.Stats;
    protected GameManager GameManager => Game.GameManager;
    protected CoreStuff CoreStuff => Game.CoreStuff;
    /// <summary>
    /// From here to Unlocks the objects are parts of Stats, so they come from whichever Stats the
    /// game holds at that moment.
    /// </summary>
    protected CarTypeInfo CarTypeInfo => Stats.CarTypeInfo;
    protected CarUpgrades CarUpgrades => Stats.CarUpgrades;
    protected CombatTraining CombatTraining => Stats.CombatTraining;
    protected EndlessModifiers EndlessModifiers => Stats.EndlessModifiers;
    protected SkullInfo SkullInfo => Stats.SkullInfo;
    protected Market Market => Stats.Market;
    protected Unlocks Unlocks => Stats.Unlocks;
    protected ControllerProfiles ControllerProfiles => Game.ControllerProfiles;
    protected TouchManager TouchManager => Game.TouchManager;
    protected GamepadUtil GamepadUtil => Game.GamepadUtil;
    protected GlobalGamepadHandler GlobalGamepadHandler => Game.GlobalGamepadHandler;
    protected AudioManager AudioManager => Game.AudioManager;
    protected SaveSystem SaveSystem => Game.SaveSystem;
    protected PlatformFacade Platform => Game.Platform;
}
