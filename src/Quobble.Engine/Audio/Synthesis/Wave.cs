/*
 * Chooses the Oscillator method with which Synthesiser draws an instrument's notes.
 */
namespace Quobble.Engine.Audio.Synthesis;

internal enum Wave
{
    Pulse,
    Triangle,
    Noise,
}
