/*
 * Checks the samples that the mixer puts out: summing, looping, volume, the limiter, and stopping
 * a voice from another thread. Most tests play clips and pull the result through Read, which
 * allows for the delay of the limiter and turns samples into small whole steps. No sound device is
 * needed, since the mix advances only by the samples that are read. The limiter has its own
 * reference calculation to be compared with.
 */
namespace Crumbtown.Tests.Engine;

public sealed class MixerTests
{
    /// <summary>
    /// About a hundredth of the full scale of a short, so a clip sample of 3 * Step reads back as 3
    /// after rounding.
    /// </summary>
    private const short Step = 328;

    [Fact]
    public void SoundsPlayOverLoopingMusicWhichFollowsItsSource()
    {
        using var bench = new Bench();
        var source = bench.Ui.Add(new AudioSource { Clip = new AudioClip("music", [2 * Step, 4 * Step]), Loop = true });
        source.Play();
        source.PlayOnce(new AudioClip("pop", [Step, Step, Step]));
        // The music gives 2 4 2 4 and the pop adds 1 to the first three samples, hence 3 5 3 4.
        Assert.Equal([3, 5, 3, 4], Read());

        source.Volume = 0.5f;
        // The new volume holds for the samples mixed from now on, so 2 and 4 become 1 and 2.
        Assert.Equal([1, 2, 1, 2], Read());

        bench.Ui.Destroy();
        Assert.Equal([0, 0, 0, 0], Read());
    }

    [Fact]
    public void AFloodOfSoundsIsHeldUnderTheCeilingAndTheMusicComesBackWhole()
    {
        using var bench = new Bench();
        var music = new AudioClip("music", [.. Enumerable.Range(0, 100).Select(i => (short)(i % 2 == 0 ? 8 * Step : -8 * Step))]);
        var source = bench.Ui.Add(new AudioSource { Clip = music, Loop = true });
        source.Play();
        var loud = new AudioClip("loud", [.. Enumerable.Repeat(short.MaxValue, Mixer.SampleRate / 10)]);
        // Each sound gets a name and samples of its own, because the same clip asked for twice at
        // once sounds only once.
        for (var i = 0; i < 100; i++)
            source.PlayOnce(new AudioClip($"loud {i}", loud.Samples.ToArray()));

        var flood = Read(Mixer.SampleRate / 10);
        Assert.All(flood, steps => Assert.InRange(Math.Abs(steps), 0, Mixer.Ceiling * short.MaxValue / Step + 0.5));
        // The loudest sample must also come close to the ceiling, or a limiter that silenced
        // everything would pass.
        Assert.InRange(flood.Max(), Mixer.Ceiling * short.MaxValue / Step - 1, 100);

        // The limiter lets go within half a second, and meanwhile turns down smoothly rather than cutting.
        var after = Read(Mixer.SampleRate / 2);
        Assert.True(source.IsPlaying);
        Assert.Equal([8, -8, 8, -8], after[^4..]);
        // The music swings between equal values of opposite sign, so neighbours add up to about 0
        // while the gain moves slowly. A sudden jump from 2 to -8 would give 6 and fail.
        Assert.All(after.Zip(after.Skip(1)), pair => Assert.InRange(Math.Abs(pair.First + pair.Second), 0, 1));
    }

    [Fact]
    public void TheLimiterTurnsEachSampleDownToWhatTheLoudestOfItsLookAheadNeeds()
    {
        using var bench = new Bench();
        var chance = new Random(7);
        var samples = new short[5000];
        // The seed is fixed, so each run has the same peaks, set 1 to 89 samples apart with
        // silence between.
        for (var i = 0; i < samples.Length; i += chance.Next(1, 90))
            samples[i] = (short)chance.Next(short.MinValue, short.MaxValue);
        // At six times the volume a sample of 16384 becomes 3.0, which needs a gain of a third of
        // the ceiling.
        const float volume = 6;
        App.Current.Mixer.PlayOnce(new AudioClip("peaks", samples), volume);
        var heard = new float[samples.Length];
        App.Current.Mixer.Read(heard);

        // The plain reading: the gain of every sample of the look ahead, the lowest of them held and averaged.
        var (wanted, held, delayed) = (new float[Mixer.LookAhead], new float[Mixer.LookAhead], new float[Mixer.LookAhead]);
        Array.Fill(wanted, 1f);
        Array.Fill(held, 1f);
        var (at, heldTotal, gain) = (0, (float)Mixer.LookAhead, 1f);
        // The gain recovers with a time constant of a quarter of 0.1 seconds, so after 0.1 seconds
        // about 2 percent of the gap is left.
        var release = 1 - MathF.Exp(-1f / (Mixer.SampleRate * 0.1f / 4));
        var expected = samples.Select(sample =>
        {
            var sum = sample * volume / -short.MinValue;
            wanted[at] = MathF.Abs(sum) > Mixer.Ceiling ? Mixer.Ceiling / MathF.Abs(sum) : 1;
            // The running total swaps the oldest held value for the new one, so this must come
            // before the slot is overwritten.
            heldTotal += wanted.Min() - held[at];
            held[at] = wanted.Min();
            var average = MathF.Min(heldTotal / Mixer.LookAhead, 1);
            // The gain drops to the average at once but climbs back gradually. When a peak leaves
            // the delay, all the held values averaged already include its need, so the gain is low
            // enough by then.
            gain = average < gain ? average : gain + (average - gain) * release;
            delayed[at] = sum;
            // After the advance the slot holds the oldest sample, from LookAhead - 1 samples ago,
            // which is the delay of the output.
            at = (at + 1) % Mixer.LookAhead;
            return Math.Clamp(delayed[at] * gain, -Mixer.Ceiling, Mixer.Ceiling);
        });
        // The floats are compared exactly, so the order of the arithmetic above matters. The query
        // also changes the captured state as it runs, and gives these values only on its first
        // walk.
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void AMixUnderTheCeilingComesOutAsItWentIn()
    {
        using var bench = new Bench();
        var wave = Enumerable.Range(0, 2000).Select(i => (short)(20_000 * Math.Sin(i * 0.05))).ToArray();
        App.Current.Mixer.PlayOnce(new AudioClip("wave", wave));

        Assert.Equal(wave.Select(sample => (int)MathF.Round(sample / -(float)short.MinValue * short.MaxValue / Step)), Read(2000));
    }

    [Fact]
    public void TheSameSoundAskedForTwiceAtOnceSoundsOnce()
    {
        using var bench = new Bench();
        var pop = new AudioClip("pop", [.. Enumerable.Repeat((short)Step, 4000)]);
        App.Current.Mixer.PlayOnce(pop);
        App.Current.Mixer.PlayOnce(pop, 0.5f);
        // The second request, at half volume, is dropped; had it been mixed in, 1.5 would round to
        // 2.
        Assert.Equal([1, 1, 1, 1], Read());

        Read(2000);
        App.Current.Mixer.PlayOnce(pop);
        // The first pop still has some of its 4000 samples left, so a request made this much later
        // adds to it.
        Assert.Equal(2, Read(100)[^1]);
    }

    [Fact]
    public void MusicStoppedWhileTheDeviceMixesStaysStopped()
    {
        var mixer = new Mixer();
        var music = new AudioClip("music", [.. Enumerable.Repeat(Step, 1000)]);
        var done = false;

        // The device's thread reads without pause, so that most stops land while it is mixing the music.
        var device = new Thread(() =>
        {
            var buffer = new float[4096];
            while (!Volatile.Read(ref done))
                mixer.Read(buffer);
        });
        device.Start();
        for (var play = 0; play < 2000; play++)
        {
            var voice = mixer.Start(music, volume: 1, loops: true);
            // The short spin gives the other thread time to take up the voice before it is ended.
            Thread.SpinWait(200);
            voice.HasEnded = true;
        }

        Volatile.Write(ref done, true);
        // The thread must be gone before the reads below, or it would take samples away from them.
        device.Join();
        var heard = new float[Mixer.SampleRate / 10];
        mixer.Read(heard);
        // The second read overwrites the first, which may still carry music held back by the look
        // ahead.
        mixer.Read(heard);
        Assert.All(heard, sample => Assert.Equal(0, sample));
    }

    /// <summary>The last samples of a read, in steps: the first ones of it are late samples of the read before.</summary>
    private static int[] Read(int count = 4)
    {
        // The output lags by LookAhead - 1 samples, so that many more are read and then cut from
        // the front. A call therefore moves the mix on by more samples than it returns.
        var buffer = new float[count + Mixer.LookAhead - 1];
        App.Current.Mixer.Read(buffer);
        return Array.ConvertAll(buffer[(Mixer.LookAhead - 1)..], sample => (int)MathF.Round(sample * short.MaxValue / Step));
    }
}
