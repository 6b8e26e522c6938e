namespace Quobble.Game.Hosting;

/// <summary>How the window holds on to the mouse. A locked pointer is confined and hidden as well.</summary>
public enum PointerLock
{
    None,
    Locked,
    Confined,
}
