/*
 * Gives engine tests a world on the shared headless content, seeded alike each time, and a way to
 * step it several frames.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quobble.Engine.Scenes;
using Quobble.Headless;

namespace Quobble.Tests.Engine;

/// <summary>An engine with no game in it.</summary>
internal static class BareWorld
{
    public static World Create() => new(HeadlessHost.SharedContent, seed: 1, NullLogger.Instance);

    public static void Step(this World world, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            world.Step();
    }
}
