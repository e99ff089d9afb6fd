/*
 * Holds what the audio code shares about samples: the rate, the conversion from seconds, the fades
 * and the WAV encoding. Encode scales the floats to 16 bits and puts a 44-byte header before them.
 */
using System.Runtime.InteropServices;

namespace Crumbtown.Content.Audio;

/// <summary>Mono samples between -1 and 1, and the 16-bit WAV file that holds them.</summary>
internal static class Wave
{
    public const int SampleRate = 44_100;
    public const int HeaderBytes = 44;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Eases the samples in and out, so that they neither start nor stop with a click.</summary>
    public static void Fade(Span<float> samples, double secondsIn, double secondsOut)
    {
        // Clamped to the length, so a fade longer than the sound covers all of it without running
        // past its ends.
        var (rise, fall) = (Math.Min(Samples(secondsIn), samples.Length), Math.Min(Samples(secondsOut), samples.Length));
        for (var i = 0; i < rise; i++)
            samples[i] *= Ease((float)i / rise);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= Ease((float)i / fall);
    }

    public static byte[] Encode(float[] samples)
    {
        const short pcm = 1, channels = 1, bytesPerSample = 2;
        var data = MemoryMarshal.AsBytes(Array.ConvertAll(samples, sample => (short)MathF.Round(sample * short.MaxValue)).AsSpan());
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the first eight bytes, the tag and this number itself, hence 36
        // plus the data.
        writer.Write(HeaderBytes - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * bytesPerSample);
        writer.Write(bytesPerSample);
        writer.Write((short)(8 * bytesPerSample));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return bytes.ToArray();
    }

    /// <summary>
    /// Rises from 0 through 0.5 at the middle to 1, and is level at both ends, so a fade joins the
    /// sound without a corner.
    /// </summary>
    private static float Ease(float t) => t * t * (3 - 2 * t);
}
