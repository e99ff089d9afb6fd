using System.Globalization;
using Crumbtown.Content.Audio;
using Xunit.Abstractions;

namespace Crumbtown.Tests.Content;

/// <summary>
/// Plays the busiest moment of each scene through the real mixer, with its music at its loudest, and prints what a listener
/// would hear: the peak, the loudness of the music and of the effects, and how far the limiter had to turn down.
/// scripts/sound-report prints the figures.
/// </summary>
public sealed class MixTests(ITestOutputHelper output)
{
    private const double MomentSeconds = 0.4;
    private const double HighestPeak = -1;
    private const double LeastMargin = 6;
    private const double DeepestCut = 3;

    /// <summary>Where the music has its tunes below, and the effects the most of theirs above.</summary>
    private const double Split = 1500;

    /// <summary>
    /// The scene's music and its sounds that can start together, each at its delay in seconds: a purchase in town that pays
    /// out; on the board, a merge that makes a new dish and fills an order while a collector pulls; a worker paid; a line
    /// cleared in the puzzle, which has no music.
    /// </summary>
    public static TheoryData<string, string?, string> Scenes => new()
    {
        { "town", "music_town", "ui_click_button 0, unlock 0, ui_reward 0.05, ui_window_pop 0.1, ui_coin 0.3" },
        { "board", "music_board", "ui_click_button 0, merge 0, new_item 0, ui_reward 0.05, collect_5 0.15, ui_coin 0.3" },
        { "workers", "music_workers", "ui_click_button 0, ui_reward 0, ui_window_pop 0.1, ui_coin 0.25, ui_card_flip 0.3" },
        { "puzzle", null, "puzzle_drop 0, puzzle_line_clear 0, ui_coin 0.2, puzzle_cursor 0.4" },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheBusiestMomentOfASceneNeitherDistortsNorDrownsItsSounds(string scene, string? musicName, string sounds)
    {
        var music = musicName is null ? [] : Samples(musicName);
        var effects = sounds.Split(", ").Select(sound => sound.Split(' ')).Select(each => (Name: each[0], Delay: Wave.Samples(double.Parse(each[1], CultureInfo.InvariantCulture)))).ToList();
        var length = effects.Max(effect => effect.Delay + Samples(effect.Name).Length) + Wave.Samples(0.5);
        var start = music.Length == 0 ? 0 : LoudestMoment(music);

        var musicPart = new float[length];
        var effectsPart = new float[length];
        for (var i = 0; i < length && music.Length > 0; i++)
            musicPart[i] = music[(start + i) % music.Length];
        foreach (var (name, delay) in effects)
        {
            var samples = Samples(name);
            for (var i = 0; i < samples.Length; i++)
                effectsPart[delay + i] += samples[i];
        }

        var heard = Mix(musicName, music, start, effects, length);
        var sum = musicPart.Zip(effectsPart, (a, b) => a + b).ToArray();
        var peak = Decibels(heard.Max(MathF.Abs));
        var (musicLoudness, effectsLoudness) = (Loudness(musicPart), Loudness(effectsPart));
        var cut = Enumerable.Range(0, length - Mixer.LookAhead).Where(i => MathF.Abs(sum[i]) > 0.05f)
            .Max(i => Decibels(MathF.Abs(sum[i])) - Decibels(MathF.Abs(heard[i + Mixer.LookAhead - 1])));

        output.WriteLine($"{scene,-8} {string.Join(" + ", effects.Select(effect => effect.Name))}" + (musicName is null ? "" : $" over {musicName} at {start / (double)Mixer.SampleRate:0.0} s"));
        output.WriteLine($"         peak {peak:0.0} dBFS (added up {Decibels(sum.Max(MathF.Abs)):0.0}), limiter down at most {cut:0.0} dB");
        output.WriteLine($"         loudest {MomentSeconds} s: effects {effectsLoudness:0.0} dBFS, music {(music.Length == 0 ? "none" : $"{musicLoudness:0.0} dBFS, {effectsLoudness - musicLoudness:0.0} dB under")}");

        Assert.True(peak <= HighestPeak, $"the peak is {peak:0.0} dBFS");
        Assert.True(cut <= DeepestCut, $"the limiter turns down by {cut:0.0} dB");
        if (music.Length > 0)
            Assert.True(effectsLoudness - musicLoudness >= LeastMargin, $"the music is only {effectsLoudness - musicLoudness:0.0} dB under the effects");
    }

    /// <summary>
    /// The click of every button over each piece of music at its loudest, the two taken in the click's own band, above the music's
    /// tunes: the loudest tenth of a second of each. The click is short, and has three quarters of its energy there or more.
    /// </summary>
    [Fact]
    public void AButtonsClickCarriesOverEveryPieceOfMusicInItsOwnBand()
    {
        const double tenth = 0.1;
        var click = Samples("ui_click_button");
        var clickHigh = Above(click, Split);
        var share = Energy(clickHigh) / Energy(click);
        output.WriteLine($"ui_click_button: {click.Length / (double)Mixer.SampleRate:0.00} s, {share:0%} above {Split} Hz");
        Assert.True(click.Length <= Wave.Samples(0.15), "the click lasts over 0.15 s");
        Assert.True(share >= 0.75, $"only {share:0%} of the click lies above {Split} Hz");
        foreach (var music in new[] { "music_town", "music_board", "music_workers" })
        {
            var margin = Loudness(clickHigh, tenth) - Loudness(Above(Samples(music), Split), tenth);
            output.WriteLine($"    over {music,-14} above {Split} Hz: {margin:0.0} dB");
            Assert.True(margin >= LeastMargin, $"the click is only {margin:0.0} dB over {music} above {Split} Hz");
        }
    }

    /// <summary>Each sound alone: how loud, and how much of it lies above the band where the music has its tunes.</summary>
    [Fact]
    public void EverySoundIsHeardAboveTheMusicsBand()
    {
        output.WriteLine($"{"sound",-18} {"peak",6} {"loudest",8} {"above " + Split + " Hz",14}");
        var muddy = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "audio"), "*" + Recording.Extension).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var samples = Samples(name);
            var high = (float[])samples.Clone();
            Filter.HighPass(high, Split);
            var share = high.Sum(sample => (double)sample * sample) / samples.Sum(sample => (double)sample * sample);
            output.WriteLine($"{name,-18} {Decibels(samples.Max(MathF.Abs)),6:0.0} {Loudness(samples),8:0.0} {share,14:0%}");

            if (name.StartsWith(AudioBuild.MusicPrefix, StringComparison.Ordinal) ? share > 0.1 : share < 0.3)
                muddy.Add($"{name}: {share:0%} above {Split} Hz");
        }

        Assert.Empty(muddy);
    }

    private static float[] Mix(string? musicName, float[] music, int start, List<(string Name, int Delay)> effects, int length)
    {
        var mixer = new Mixer();
        if (musicName is not null)
        {
            mixer.Start(Clip(musicName, music), 1, loops: true);
            mixer.Read(new float[start]);
        }

        var heard = new float[length];
        var at = 0;
        foreach (var (name, delay) in effects.OrderBy(effect => effect.Delay))
        {
            mixer.Read(heard.AsSpan(at, delay - at));
            mixer.PlayOnce(Clip(name, Samples(name)));
            at = delay;
        }

        mixer.Read(heard.AsSpan(at));
        return heard;
    }

    private static AudioClip Clip(string name, float[] samples) =>
        new(name, Array.ConvertAll(samples, sample => (short)MathF.Round(sample * short.MaxValue)));

    private static float[] Samples(string name) =>
        Array.ConvertAll(AudioClip.Decode(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "audio", name + Recording.Extension))),
            sample => sample / -(float)short.MinValue);

    private static float[] Above(float[] samples, double hertz)
    {
        var high = (float[])samples.Clone();
        Filter.HighPass(high, hertz);
        return high;
    }

    private static double Energy(float[] samples) => samples.Sum(sample => (double)sample * sample);

    /// <summary>The start of the loudest moment.</summary>
    private static int LoudestMoment(float[] samples, double seconds = MomentSeconds)
    {
        var (window, energy, loudest, at) = (Wave.Samples(seconds), 0.0, -1.0, 0);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            if (i >= window && energy > loudest)
                (loudest, at) = (energy, i - window + 1);
        }

        return at;
    }

    /// <summary>The mean power of the loudest moment, in dBFS; a shorter sound is taken with silence after it.</summary>
    private static double Loudness(float[] samples, double seconds = MomentSeconds)
    {
        var window = Wave.Samples(seconds);
        var start = LoudestMoment(samples, seconds);
        var energy = samples.AsSpan(start, Math.Min(window, samples.Length - start)).ToArray().Sum(sample => (double)sample * sample);
        return 10 * Math.Log10(Math.Max(energy / window, 1e-12));
    }

    private static double Decibels(float amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-6));
}
