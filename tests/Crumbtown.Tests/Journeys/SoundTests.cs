namespace Crumbtown.Tests.Journeys;

public sealed class SoundTests
{
    [Fact]
    public void TheTownsMusicPlaysFromItsBeginningAtTheLevelItWasRendered()
    {
        using var game = GameRun.Start();
        var mixer = game.Host.App.Mixer;
        var music = AudioClip.Get("music_town");
        var heard = new float[Mixer.SampleRate / 2];

        // The first read sets the decoding going on another thread; the music waits for it in silence.
        mixer.Read(heard.AsSpan(0, 1));
        var samples = music.Samples;
        mixer.Read(heard);

        var start = Array.FindIndex(heard, sample => sample != 0);
        Assert.InRange(start, Mixer.LookAhead - 2, Mixer.LookAhead - 1);
        Assert.Equal(samples[..1000].ToArray(), heard.AsSpan(start, 1000).ToArray().Select(sample => (short)MathF.Round(sample * short.MaxValue)));
    }
}
