using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Crumbtown.Desktop;

/// <summary>
/// The system's sound device. It asks the mixer for samples on its own thread, just as it needs them, so that the sound plays on
/// through a slow frame or a slow disk, and a sound is no later than the device's own buffer. A collection that stops every thread
/// stops this one too: the long one between scenes comes after the old scene's music has stopped and before the new one's starts.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly Mixer _mixer;
    private readonly GCHandle _self;
    private SDL_AudioStream* _stream;

    private float[] _samples = new float[1024];

    // Set on the device's thread by a fault, which the game's thread then logs.
    private volatile bool _silenced;
    private string? _fault;

    private Speaker(Mixer mixer)
    {
        _mixer = mixer;
        _self = GCHandle.Alloc(this);
    }

    /// <summary>Null where there is no device; the game is then silent.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var speaker = new Speaker(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        speaker._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(speaker._self));
        if (speaker._stream == null)
        {
            speaker._self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        SDL_ResumeAudioStreamDevice(speaker._stream);
        return speaker;
    }

    /// <summary>Called once a frame on the game's thread, which alone may log.</summary>
    public void Tend()
    {
        _mixer.ReportFaults();
        if (Interlocked.Exchange(ref _fault, null) is { } fault)
            Log.Error($"The sound stopped: {fault}");
    }

    public void Dispose()
    {
        // Once the stream is gone its device no longer calls back, so the handle may go after it.
        SDL_DestroyAudioStream(_stream);
        _self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint self, SDL_AudioStream* stream, int wanted, int total)
    {
        var speaker = (Speaker)GCHandle.FromIntPtr(self).Target!;
        try
        {
            speaker.Mix(stream, wanted / sizeof(float));
        }
        // Nothing may be thrown back into the device's thread: the program would end there. Silence is the lesser harm.
        catch (Exception fault)
        {
            speaker._fault = fault.Message;
            speaker._silenced = true;
        }
    }

    private void Mix(SDL_AudioStream* stream, int count)
    {
        if (count <= 0 || _silenced)
            return;
        if (_samples.Length < count)
            _samples = new float[count];
        _mixer.Read(_samples.AsSpan(0, count));
        fixed (float* samples = _samples)
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
    }
}
