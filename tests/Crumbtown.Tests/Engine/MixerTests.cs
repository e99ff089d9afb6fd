namespace Crumbtown.Tests.Engine;

public sealed class MixerTests
{
    private const short Step = 328;

    [Fact]
    public void SoundsPlayOverLoopingMusicWhichFollowsItsSource()
    {
        using var bench = new Bench();
        var source = bench.Ui.Add(new AudioSource { Clip = new AudioClip("music", [2 * Step, 4 * Step]), Loop = true });
        source.Play();
        source.PlayOnce(new AudioClip("pop", [Step, Step, Step]));
        Assert.Equal([3, 5, 3, 4], Read());

        source.Volume = 0.5f;
        Assert.Equal([1, 2, 1, 2], Read());

        bench.Ui.Destroy();
        Assert.Equal([0, 0, 0, 0], Read());
    }

    [Fact]
    public void AFloodOfSoundsNeitherClipsNorEndsTheMusic()
    {
        using var bench = new Bench();
        var loud = new AudioClip("loud", [short.MaxValue]);
        var source = bench.Ui.Add(new AudioSource { Clip = loud, Loop = true });
        source.Play();
        for (var i = 0; i < 100; i++)
            source.PlayOnce(loud);

        Assert.All(Read(), steps => Assert.InRange(steps, 1, 100));
        Assert.True(source.IsPlaying);
    }

    private static int[] Read()
    {
        var buffer = new float[4];
        App.Current.Mixer.Read(buffer);
        return Array.ConvertAll(buffer, sample => (int)MathF.Round(sample * short.MaxValue / Step));
    }
}
