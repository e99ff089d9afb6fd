using System.Runtime.InteropServices;
using Crumbtown.Desktop;
using static SDL.SDL3;

namespace Crumbtown.Tests.Desktop;

public sealed class SpeakerTests
{
    private const int Frame = 16;

    /// <summary>
    /// Plays music through the real device code into SDL's driver that writes to a file, as the game loop does, with frames of a
    /// quarter of a second here and there: none of them may be heard as a gap.
    /// </summary>
    [Fact]
    public void SlowFramesLeaveNoGapInTheMusic()
    {
        var recording = Path.Combine(Directory.CreateTempSubdirectory().FullName, "heard.raw");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", recording);
        var mixer = new Mixer();
        // A tone a hundred samples long crosses zero only at single samples: any run of silence is the device's.
        var tone = Enumerable.Range(0, 100).Select(i => (short)(8000 * MathF.Sin(2 * MathF.PI * (i + 0.5f) / 100))).ToArray();
        mixer.Start(new AudioClip("music", tone), volume: 1, loops: true);

        using (var speaker = Speaker.Open(mixer))
        {
            Assert.NotNull(speaker);
            for (var frame = 0; frame < 90; frame++)
            {
                speaker.Tend();
                Thread.Sleep(frame % 30 == 20 ? 250 : Frame);
            }
        }

        var heard = File.ReadAllBytes(recording);
        var samples = MemoryMarshal.Cast<byte, float>(heard).ToArray();
        var (first, last) = (Array.FindIndex(samples, sample => sample != 0), Array.FindLastIndex(samples, sample => sample != 0));
        Assert.InRange(last - first, Mixer.SampleRate, int.MaxValue);
        Assert.InRange(LongestSilence(samples.AsSpan(first..last)), 0, 2);
    }

    private static int LongestSilence(ReadOnlySpan<float> samples)
    {
        var (longest, run) = (0, 0);
        foreach (var sample in samples)
        {
            run = MathF.Abs(sample) < 1e-4f ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return longest;
    }
}
