using Crumbtown.Game.Framework.Scenes;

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

    [Fact]
    public void OnlyTheMusicThatPlaysIsKeptDecoded()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        AudioClip[] music = [.. ((string[])["music_town", "music_board", "music_workers"]).Select(AudioClip.Get)];
        var heard = new float[1024];
        AudioClip Playing()
        {
            // The decoding runs on another thread, and the music waits for it; on a busy machine its turn may be long in coming.
            for (var read = 0; read < 12_000 && !music.Any(clip => clip.IsReady); read++)
            {
                game.Host.App.Mixer.Read(heard);
                Thread.Sleep(5);
            }
            return Assert.Single(music, clip => clip.IsReady);
        }

        Assert.Same(music[0], Playing());
        game.EnterBoard();
        game.Host.App.Mixer.Read(heard);
        Assert.NotSame(music[0], Playing());
        game.LoadScene(SceneName.Restaurant);
        game.Host.App.Mixer.Read(heard);
        Assert.Same(music[0], Playing());
        Assert.All(music.Skip(1), clip => Assert.Equal(0, clip.DecodedBytes));
    }

    [Fact]
    public void MusicStartedAgainBeforeTheDeviceReadsOnPlays()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var mixer = game.Host.App.Mixer;
        var music = AudioClip.Get("music_town");
        var heard = new float[1024];
        bool IsHeard()
        {
            // The decoding runs on another thread, and the music waits for it; on a busy machine its turn may be long in coming.
            for (var read = 0; read < 12_000; read++)
            {
                mixer.Read(heard);
                if (music.IsReady && heard.Any(sample => sample != 0))
                    return true;
                Thread.Sleep(5);
            }
            return false;
        }

        Assert.True(IsHeard(), "The town's music is not heard.");

        // The map plays the town's music anew: its voice starts while the town's stopped one is still among those mixed.
        game.LoadScene(SceneName.GameBigMap);
        Assert.True(IsHeard(), "The town's music went silent on the map.");
    }
}
