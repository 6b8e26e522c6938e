namespace Quobble.Game.Core;

/// <summary>The leader's looks; MAX is their count. Saves store the number, so the order is fixed.</summary>
public enum eSkin
{
    WhiteMale,
    WhiteMaleNude,
    BlackMale,
    BlackMaleNude,
    WhiteFemale,
    WhiteFemaleNude,
    BlackFemale,
    BlackFemaleNude,
    NotGorsetts,
    RoadWarrior,
    TheKing,
    TheDirector,
    TheDirectorNude,
    TheSurvivor,
    TheSurvivor2,
    TheSurvivorNude,
    TheStranger,
    MAX,
}
