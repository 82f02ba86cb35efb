/*
 * Encodes a clip's float samples as a complete WAV file in unmanaged memory, which the garbage
 * collector neither moves nor frees, so a music stream can go on reading it after Encode returns.
 * RaylibAudioOutput keeps one image per clip and frees it on Dispose, once the streams are
 * unloaded. Copies of the struct share one block, which must be freed only once.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Zoo.Engine.Audio;

namespace Zoo.Desktop.Audio;

// A clip as a 16-bit PCM WAV file in unmanaged memory, the form raylib's music streams decode from.
readonly unsafe struct WavImage
{
    const int HeaderBytes = 44;

    WavImage(byte* data, int length)
    {
        Data = data;
        Length = length;
    }

    public byte* Data { get; }

    public int Length { get; }

    // The caller frees Data with NativeMemory.Free.
    public static WavImage Encode(AudioClip clip)
    {
        var samples = clip.Samples;
        var dataBytes = samples.Length * 2;
        var length = HeaderBytes + dataBytes;
        // The block starts uninitialised; the header writes and the sample loop together fill
        // every byte of it.
        var data = (byte*)NativeMemory.Alloc((nuint)length);
        var bytes = new Span<byte>(data, length);
        "RIFF"u8.CopyTo(bytes);
        // The RIFF size leaves out the tag and this field: 1000 samples give 2000 data bytes, a
        // length of 2044 and 2036 here.
        BinaryPrimitives.WriteInt32LittleEndian(bytes[4..], length - 8);
        "WAVEfmt "u8.CopyTo(bytes[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(bytes[34..], 16);
        "data"u8.CopyTo(bytes[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[40..], dataBytes);
        var pcm = MemoryMarshal.Cast<byte, short>(bytes[HeaderBytes..]);
        // Clamping keeps samples beyond full scale from wrapping round in the cast: 1.5 becomes
        // 32767, while -1 becomes -32767.
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * 32767f), -32768f, 32767f);
        return new WavImage(data, length);
    }
}
