using MeltySynth;

namespace Crumbtown.Content.Audio;

/// <summary>Plays a score on a SoundFont into mono samples, then filters it, adds the room and sets the level.</summary>
internal static class Synthesiser
{
    private const double RingOutSeconds = 3;
    private const double LoudnessWindowSeconds = 0.1;
    private const int KitChannel = 9;
    private const int Channels = 16;
    private const int ControlBank = 0;
    private const int ControlVolume = 7;
    private const int ControlPan = 10;
    private const int Centre = 64;
    private const int FullVolume = 127;
    private const float Inaudible = 0.002f;
    private const float EchoFeedback = 0.74f;
    private const float EchoBrightness = 0.45f;

    /// <summary>The highest peak of any sound, so that several at once still leave the mixer headroom.</summary>
    public const float Ceiling = 0.5f;

    // In samples; without common factors, so that the echoes blur instead of ringing.
    private static readonly int[] EchoDelays = [1117, 1361, 1559, 1787, 2053, 2311];

    public static float[] Render(Score score, SoundFont font)
    {
        var samples = Play(score, font);
        Filter.HighPass(samples, score.Lowest);
        Filter.LowPass(samples, score.Highest);
        AddRoom(samples, (float)score.Room);
        if (score.Loops)
            return SetLevel(FoldIntoLoop(samples, Wave.Samples(score.Seconds)), score.Level);
        return TrimSilence(SetLevel(samples, score.Level), score.Cut);
    }

    private static float[] Play(Score score, SoundFont font)
    {
        var synthesiser = new Synthesizer(font, new SynthesizerSettings(Wave.SampleRate) { EnableReverbAndChorus = false, MaximumPolyphony = 128 });
        var channels = Assign(score.Notes.Select(note => note.Instrument).Distinct());
        foreach (var (instrument, channel) in channels)
        {
            synthesiser.ProcessMidiMessage(channel, 0xB0, ControlBank, instrument.IsKit ? 0 : instrument.Bank);
            synthesiser.ProcessMidiMessage(channel, 0xC0, instrument.Program, 0);
            synthesiser.ProcessMidiMessage(channel, 0xB0, ControlVolume, FullVolume);
            synthesiser.ProcessMidiMessage(channel, 0xB0, ControlPan, Centre);
        }

        // A note that ends where the same note starts again is let go first.
        var events = score.Notes
            .SelectMany(note => new[]
            {
                (At: Wave.Samples(note.Start), On: true, Note: note),
                (At: Math.Max(Wave.Samples(note.Start + note.Length), Wave.Samples(note.Start) + 1), On: false, Note: note),
            })
            .OrderBy(each => each.At).ThenBy(each => each.On)
            .ToList();

        var length = Wave.Samples(score.Seconds + RingOutSeconds);
        var (left, right) = (new float[length], new float[length]);
        var done = 0;
        foreach (var (at, on, note) in events.Where(each => each.At < length))
        {
            synthesiser.Render(left.AsSpan(done, at - done), right.AsSpan(done, at - done));
            done = at;
            var channel = channels[note.Instrument];
            if (on)
                synthesiser.NoteOn(channel, note.Pitch, Velocity(note.Volume));
            else
                synthesiser.NoteOff(channel, note.Pitch);
        }

        synthesiser.Render(left.AsSpan(done), right.AsSpan(done));
        for (var i = 0; i < length; i++)
            left[i] = (left[i] + right[i]) / 2;
        return left;
    }

    /// <summary>Every instrument gets a channel of its own; a kit plays only on the drum channel.</summary>
    private static Dictionary<Instrument, int> Assign(IEnumerable<Instrument> instruments)
    {
        var channels = new Dictionary<Instrument, int>();
        var free = Enumerable.Range(0, Channels).Where(channel => channel != KitChannel).GetEnumerator();
        foreach (var instrument in instruments)
        {
            if (instrument.IsKit && channels.ContainsValue(KitChannel))
                throw new ContentException($"one kit a score: \"{instrument.Name}\" comes second");
            if (!instrument.IsKit && !free.MoveNext())
                throw new ContentException($"more than {Channels - 1} instruments");
            channels[instrument] = instrument.IsKit ? KitChannel : free.Current;
        }

        return channels;
    }

    /// <summary>A SoundFont plays a velocity at the square of its share of full, so a volume is its square root.</summary>
    private static int Velocity(double volume) => Math.Clamp((int)Math.Round(FullVolume * Math.Sqrt(volume)), 1, FullVolume);

    private static void AddRoom(float[] samples, float share)
    {
        // Keeps the decaying echoes away from denormal numbers, which are very slow.
        const float floor = 1e-12f;
        if (share <= 0)
            return;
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

        if (peak == 0)
            throw new ContentException("the score is silent");
        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window), Ceiling / peak);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    /// <summary>Starts a sound just before it is heard, so that it belongs to its moment, and ends it where it dies away or is cut.</summary>
    private static float[] TrimSilence(float[] samples, double cut)
    {
        const double fadeIn = 0.001, fadeOut = 0.02, ahead = 0.002;
        var first = Math.Max(Array.FindIndex(samples, sample => Math.Abs(sample) > Inaudible) - Wave.Samples(ahead), 0);
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1;
        var heard = samples[first..Math.Min(last, first + Wave.Samples(Math.Min(cut, 3600)))];
        Wave.Fade(heard, fadeIn, last - first > heard.Length ? Math.Max(fadeOut, cut / 3) : fadeOut);
        return heard;
    }
}
