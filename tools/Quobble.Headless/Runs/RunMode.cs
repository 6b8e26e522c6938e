namespace Quobble.Headless.Runs;

public enum RunMode
{
    Campaign,
    Endless,
}
