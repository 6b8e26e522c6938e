/*
 * Gives the parts of a fight short names for what they share through one LevelManager. Most
 * members look their value up again at each use, so a part sees the level's and game's present
 * state. The tuning is the exception, as each part keeps it after the first read.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Assets;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Director;

/// <summary>A piece of the director's work, with the running game at hand.</summary>
public abstract class FightPart(LevelManager level)
{
    protected const float HalfWidth = LevelManager.HalfWidth;
    protected const float HalfHeight = LevelManager.HalfHeight;

    protected LevelManager Level => level;
    protected QuobbleGame Game => level.Game;
    protected Stats Stats => Game.Stats;
    protected GameManager GameManager => Game.GameManager;
    protected AudioManager AudioManager => Game.AudioManager;
    protected ContentFolder Content => level.World.Content;
    protected RandomSource Random => level.World.Random;
    protected ILogger Log => level.World.Log;
    /// <summary>
    /// Read on first use and not in the constructor, so building a part does not touch the content
    /// folder.
    /// </summary>
    protected FightTuning Tuning => field ??= Content.FightTuning;
    protected float GameTime => GameManager.GameTime;

    /// <summary>The world x of the level's right end, before any scrolling.</summary>
    protected float RightEnd => level.GetLevelWidthInPixels() - HalfWidth;

    protected float FootprintOf(string art) => ActorSpawning.FootprintOf(level.World.Art.Get(art));
}
