/*
 * Writes a 44-byte RIFF/WAVE header followed by the clip's samples as 16-bit integers, relying on
 * BinaryWriter being little-endian as the format requires.
 */
using Zoo.Engine.Audio;

namespace Zoo.Game.Tests.Sound;

// 16-bit PCM export, so the synthesised clips can be listened to or inspected with an audio tool.
static class WavFile
{
    public static void Write(string path, AudioClip clip)
    {
        var samples = clip.Samples;
        using var stream = File.Create(path);
        using var writer = new BinaryWriter(stream);
        var dataBytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 1000 samples give 2036 here and a file
        // of 2044 bytes.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * clip.Channels * 2);
        writer.Write((short)(clip.Channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamped before the cast so that a sample beyond full scale stays at the limit: 1.2
        // scales to 39320 and is written as 32767.
        foreach (var sample in samples)
            writer.Write((short)Math.Clamp(MathF.Round(sample * 32767f), -32768f, 32767f));
    }
}
