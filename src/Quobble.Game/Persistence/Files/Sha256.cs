using System.Buffers.Binary;
using System.Numerics;

namespace Quobble.Game.Persistence.Files;

/// <summary>
/// The SHA-256 digest, as the seals have always held it. The framework's own comes from the system's crypto library,
/// which stays loaded for the rest of the run and takes megabytes of memory for a few hashes of a save line.
/// </summary>
internal static class Sha256
{
    public const int Length = 32;

    private const int BlockLength = 64;

    // The standard's numbers are the first 32 bits of the fractions of roots of the first primes: square roots for the
    // start, cube roots for the rounds. Worked out once, as every seal needs them, and never written to.
    private static readonly uint[] Start = RootBits(Math.Sqrt, 8);
    private static readonly uint[] Rounds = RootBits(Math.Cbrt, 64);

    public static byte[] Hash(ReadOnlySpan<byte> data)
    {
        Span<uint> state = stackalloc uint[Start.Length];
        Start.CopyTo(state);
        ReadOnlySpan<uint> constants = Rounds;

        var whole = data.Length / BlockLength * BlockLength;
        for (var at = 0; at < whole; at += BlockLength)
            Compress(state, data.Slice(at, BlockLength), constants);

        // The rest, a one bit, zeros, and the length in bits, to a whole number of blocks.
        Span<byte> tail = stackalloc byte[2 * BlockLength];
        tail.Clear();
        var rest = data[whole..];
        rest.CopyTo(tail);
        tail[rest.Length] = 0x80;
        var tailLength = rest.Length + 1 + sizeof(ulong) <= BlockLength ? BlockLength : 2 * BlockLength;
        BinaryPrimitives.WriteUInt64BigEndian(tail[(tailLength - sizeof(ulong))..], (ulong)data.Length * 8);
        for (var at = 0; at < tailLength; at += BlockLength)
            Compress(state, tail.Slice(at, BlockLength), constants);

        var digest = new byte[Length];
        for (var i = 0; i < state.Length; i++)
            BinaryPrimitives.WriteUInt32BigEndian(digest.AsSpan(4 * i), state[i]);
        return digest;
    }

    private static void Compress(Span<uint> state, ReadOnlySpan<byte> block, ReadOnlySpan<uint> constants)
    {
        Span<uint> schedule = stackalloc uint[constants.Length];
        for (var i = 0; i < 16; i++)
            schedule[i] = BinaryPrimitives.ReadUInt32BigEndian(block[(4 * i)..]);
        for (var i = 16; i < schedule.Length; i++)
        {
            var (early, late) = (schedule[i - 15], schedule[i - 2]);
            var s0 = BitOperations.RotateRight(early, 7) ^ BitOperations.RotateRight(early, 18) ^ (early >> 3);
            var s1 = BitOperations.RotateRight(late, 17) ^ BitOperations.RotateRight(late, 19) ^ (late >> 10);
            schedule[i] = schedule[i - 16] + s0 + schedule[i - 7] + s1;
        }

        var (a, b, c, d, e, f, g, h) = (state[0], state[1], state[2], state[3], state[4], state[5], state[6], state[7]);
        for (var i = 0; i < schedule.Length; i++)
        {
            var sum1 =
                BitOperations.RotateRight(e, 6) ^ BitOperations.RotateRight(e, 11) ^ BitOperations.RotateRight(e, 25);
            var choice = (e & f) ^ (~e & g);
            var first = h + sum1 + choice + constants[i] + schedule[i];
            var sum0 =
                BitOperations.RotateRight(a, 2) ^ BitOperations.RotateRight(a, 13) ^ BitOperations.RotateRight(a, 22);
            var majority = (a & b) ^ (a & c) ^ (b & c);
            (h, g, f, e, d, c, b, a) = (g, f, e, d + first, c, b, a, first + sum0 + majority);
        }
        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
        state[4] += e;
        state[5] += f;
        state[6] += g;
        state[7] += h;
    }

    private static uint[] RootBits(Func<double, double> root, int count)
    {
        var primes = Primes(count);
        var bits = new uint[count];
        for (var i = 0; i < count; i++)
            bits[i] = FractionBits(root(primes[i]));
        return bits;
    }

    private static uint FractionBits(double root) => (uint)((root - Math.Floor(root)) * 4294967296.0);

    private static int[] Primes(int count)
    {
        var primes = new int[count];
        for (var (found, candidate) = (0, 2); found < count; candidate++)
        {
            if (IsPrime(candidate))
                primes[found++] = candidate;
        }
        return primes;
    }

    private static bool IsPrime(int number)
    {
        for (var divisor = 2; divisor * divisor <= number; divisor++)
            if (number % divisor == 0)
                return false;
        return true;
    }
}
