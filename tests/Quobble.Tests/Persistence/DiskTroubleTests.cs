/*
 * Checks that a disk error code is turned into the right words for the player, given the code,
 * whether access was denied and which system raised it. The same number can mean different things
 * on Windows and elsewhere, so both sets are covered.
 */
using Quobble.Game.Persistence;
using Quobble.Game.Persistence.Files;

namespace Quobble.Tests.Persistence;

public sealed class DiskTroubleTests
{
    /// <summary>Windows wraps its error codes in 0x8007xxxx; Linux and macOS hand over the bare errno.</summary>
    private const int Windows = unchecked((int)0x80070000);

    /// <summary>
    /// Windows | 112 is 0x80070070 and means a full disk, but a bare 112 elsewhere is unknown. In
    /// the same way 28 is a full disk only outside Windows. Both rows with denied set expect
    /// ReadOnly.
    /// </summary>
    [Theory]
    [InlineData(Windows | 112, false, true, SaveWords.DiskFull)]
    [InlineData(Windows | 39, false, true, SaveWords.DiskFull)]
    [InlineData(Windows | 19, false, true, SaveWords.ReadOnly)]
    [InlineData(Windows | 5, true, true, SaveWords.ReadOnly)]
    [InlineData(Windows | 30, false, true, SaveWords.UnknownTrouble)]
    [InlineData(Windows | 28, false, true, SaveWords.UnknownTrouble)]
    [InlineData(28, false, false, SaveWords.DiskFull)]
    [InlineData(30, false, false, SaveWords.ReadOnly)]
    [InlineData(13, true, false, SaveWords.ReadOnly)]
    [InlineData(39, false, false, SaveWords.UnknownTrouble)]
    [InlineData(112, false, false, SaveWords.UnknownTrouble)]
    [InlineData(5, false, false, SaveWords.UnknownTrouble)]
    public void EachSystemsCodesGiveTheirOwnReason(int code, bool denied, bool windows, string reason) =>
        Assert.Equal(reason, DiskTrouble.Reason(code, denied, windows));
}
