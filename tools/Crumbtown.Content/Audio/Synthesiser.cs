namespace Crumbtown.Content.Audio;

/// <summary>Plays a score into samples: mixes the notes, adds the room and sets the level.</summary>
internal static class Synthesiser
{
    private const double RingOutSeconds = 3;
    private const double LoudnessWindowSeconds = 0.1;
    private const float Ceiling = 0.7f;
    private const float Inaudible = 0.002f;
    private const float EchoFeedback = 0.74f;
    private const float EchoBrightness = 0.45f;

    // In samples; without common factors, so that the echoes blur instead of ringing.
    private static readonly int[] EchoDelays = [1117, 1361, 1559, 1787, 2053, 2311];

    public static float[] Render(Score score)
    {
        var samples = Mix(score);
        AddRoom(samples, (float)score.Room);
        if (score.Loops)
            return SetLevel(FoldIntoLoop(samples, Wave.Samples(score.Seconds)), score.Level);
        return TrimSilence(SetLevel(samples, score.Level));
    }

    private static float[] Mix(Score score)
    {
        var mix = new float[Wave.Samples(score.Seconds + RingOutSeconds)];
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Pitch, note.Length)))
        {
            var sound = alike.Key.Instrument.Play(alike.Key.Pitch, alike.Key.Length);
            foreach (var note in alike)
            {
                var (start, volume) = (Wave.Samples(note.Start), (float)note.Volume);
                for (var i = 0; i < sound.Length && start + i < mix.Length; i++)
                    mix[start + i] += sound[i] * volume;
            }
        }

        return mix;
    }

    private static void AddRoom(float[] samples, float share)
    {
        // Keeps the decaying echoes away from denormal numbers, which are very slow.
        const float floor = 1e-12f;
        var dry = (float[])samples.Clone();
        var gain = share / MathF.Sqrt(EchoDelays.Length);
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var echo = 0f;
            for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                echo += EchoBrightness * (line[at] - echo);
                line[at] = dry[i] + EchoFeedback * echo + floor;
                samples[i] += gain * echo;
            }
        }
    }

    /// <summary>What rings on past the end sounds over the beginning, so the loop has no seam.</summary>
    private static float[] FoldIntoLoop(float[] samples, int length)
    {
        var loop = samples[..length];
        for (var i = length; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    private static float[] SetLevel(float[] samples, double decibels)
    {
        var window = Wave.Samples(LoudnessWindowSeconds);
        var (energy, loudest, peak) = (0.0, 0.0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window), Ceiling / peak);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static float[] TrimSilence(float[] samples)
    {
        var heard = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1)];
        Wave.Fade(heard, 0, 0.02);
        return heard;
    }
}
