using Quobble.Headless;

namespace Quobble.Tests.Combat;

/// <summary>A test class whose every test stages one fight of its own on a fresh game.</summary>
public abstract class FightTests : IDisposable
{
    private protected FightRig Rig { get; } = new();

    private protected Journey Game => Rig.Journey;

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }
}
