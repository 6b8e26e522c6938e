using System.Security.Cryptography;
using System.Text;
using Quobble.Game.Persistence.Files;

namespace Quobble.Tests.Persistence;

public sealed class Sha256Tests
{
    /// <summary>Seals written before hold the framework's digests, which must still read as the same.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(119)]
    [InlineData(120)]
    [InlineData(128)]
    [InlineData(100_003)]
    public void DigestsAsTheFrameworkDoes(int length)
    {
        var data = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, length).Select(i => (char)('!' + i % 90))));

        Assert.Equal(SHA256.HashData(data), Sha256.Hash(data));
    }

    /// <summary>The standard's constants are worked out once: a digest costs its own bytes and nothing more.</summary>
    [Fact]
    public void ADigestAllocatesNothingButItself()
    {
        var line = Encoding.UTF8.GetBytes("03/14/2031 12:00:00 ; n : 1 : System.Int32 ; SAVEFILEEND1234");
        Sha256.Hash(line);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var digest = Sha256.Hash(line);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        var alone = new byte[digest.Length];
        var itself = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((itself, Sha256.Length), (spent, alone.Length));
    }
}
