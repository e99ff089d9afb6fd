namespace Crumbtown.Desktop;

/// <summary>The system's sound device, kept supplied from the mixer.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // Long enough to bridge a few slow frames, short enough that a sound still belongs to its click.
    private const int SamplesAhead = Mixer.SampleRate * 70 / 1000;

    private readonly float[] _samples = new float[SamplesAhead];
    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;

    private Speaker(Mixer mixer, SDL_AudioStream* stream)
    {
        _mixer = mixer;
        _stream = stream;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null where there is no device; the game is then silent.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream != null)
            return new Speaker(mixer, stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    /// <summary>Makes up for what has been played since the last call.</summary>
    public void Feed()
    {
        var missing = SamplesAhead - Math.Max(SDL_GetAudioStreamQueued(_stream), 0) / sizeof(float);
        if (missing <= 0)
            return;
        _mixer.Read(_samples.AsSpan(0, missing));
        fixed (float* samples = _samples)
            SDL_PutAudioStreamData(_stream, (nint)samples, missing * sizeof(float));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
