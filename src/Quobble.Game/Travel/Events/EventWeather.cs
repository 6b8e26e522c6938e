/*
 * Holds the weather a row brings and its length; outside endless mode, a side other than Neutral
 * limits where it is drawn.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Travel.Events;

public sealed record EventWeather : MapEvent
{
    public override eEvent EventKind => eEvent.Weather;
    public eWeather WeatherCondition { get; init; }
    public eWeatherSide WeatherSide { get; init; } = eWeatherSide.Neutral;
    public int Length { get; init; }
}
