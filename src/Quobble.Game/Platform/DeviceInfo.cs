namespace Quobble.Game.Platform;

/// <summary>What a platform says about the machine.</summary>
public sealed record DeviceInfo
{
    public string UniqueIdentifier { get; init; } = "";

    /// <summary>The name its owner gave it.</summary>
    public string Name { get; init; } = "";

    public string Model { get; init; } = "";
    public string OperatingSystem { get; init; } = "";
    public string ProcessorType { get; init; } = "";
    public int ProcessorCount { get; init; }
    public int SystemMemorySize { get; init; }
    public string GraphicsDeviceName { get; init; } = "";
    public string GraphicsDeviceVersion { get; init; } = "";
    public int GraphicsMemorySize { get; init; }
}
