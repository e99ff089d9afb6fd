namespace Crumbtown.Engine.Audio;

/// <summary>Adds up the playing sounds. The host reads it on the game's thread; where nobody reads it, the game is simply silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 24;

    private readonly List<Voice> _voices = [];

    /// <summary>Raised for every clip that starts.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1) => Start(clip, volume, loops: false);

    /// <summary>Fills a buffer with the next mono samples, from -1 to 1.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        foreach (var voice in _voices)
            voice.AddTo(buffer);
        _voices.RemoveAll(static voice => voice.HasEnded);

        // Many sounds at once are squeezed rather than clipped.
        foreach (ref var sample in buffer)
            sample = MathF.Tanh(sample);
    }

    internal Voice Start(AudioClip clip, float volume, bool loops)
    {
        _voices.RemoveAll(static voice => voice.HasEnded);
        if (_voices.Count >= MaxVoices)
            _voices.Find(static voice => !voice.Loops)?.HasEnded = true;
        var started = new Voice(clip, volume, loops);
        _voices.Add(started);
        Started?.Invoke(clip);
        return started;
    }

    internal sealed class Voice(AudioClip clip, float volume, bool loops)
    {
        private int _position;

        public bool Loops => loops;

        public float Volume { get; set; } = volume;

        public bool HasEnded { get; set; }

        public void AddTo(Span<float> buffer)
        {
            var samples = clip.Samples;
            HasEnded |= samples.IsEmpty;
            for (var i = 0; i < buffer.Length && !HasEnded; i++)
            {
                buffer[i] += samples[_position] * Volume / -short.MinValue;
                _position = (_position + 1) % samples.Length;
                HasEnded = _position == 0 && !loops;
            }
        }
    }
}
