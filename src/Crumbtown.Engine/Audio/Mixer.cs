namespace Crumbtown.Engine.Audio;

/// <summary>
/// Adds up the playing sounds, and holds the sum under <see cref="Ceiling"/> with a limiter that looks ahead, so that it turns
/// down smoothly before a peak and never clips. The game starts sounds on its own thread, and the host reads the sum on the sound
/// device's, so that a slow frame is never heard; where nobody reads it, the game is simply silent.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The highest sample the mixer gives: 2 dB under full scale.</summary>
    public const float Ceiling = 0.79f;

    /// <summary>How many samples the limiter looks at, about 1.5 ms: every sound comes out one fewer than that late.</summary>
    public const int LookAhead = 65;

    private const int MaxVoices = 24;

    /// <summary>A clip asked for again this soon after it started is not doubled: the two would sound as one, twice as loud.</summary>
    private const int Retrigger = SampleRate * 30 / 1000;

    /// <summary>The part of the way back to full gain that the limiter goes each sample: back in a tenth of a second.</summary>
    private static readonly float Release = 1 - MathF.Exp(-1f / (SampleRate * 0.1f / 4));

    // Held by the game's thread while it starts a sound and by the device's while it mixes: both are short.
    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly float[] _delayed = new float[LookAhead];
    private readonly float[] _held = new float[LookAhead];

    // The gains that the samples of the look ahead want, oldest first, leaving out any that a later one wants no higher than: the
    // first is then the lowest, found without going through them all for every sample.
    private readonly int[] _lowAt = new int[LookAhead];
    private readonly float[] _lowGain = new float[LookAhead];
    private int _lowFirst;
    private int _lowCount;
    private float[] _sum = new float[1024];
    private int _at;
    private float _heldTotal = LookAhead;
    private float _gain = 1;

    public Mixer()
    {
        Array.Fill(_held, 1f);
    }

    /// <summary>Raised for every clip that is asked to play.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Plays a clip once, over whatever else is playing; if it has only just started, it is not started twice.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        Voice? twin;
        lock (_gate)
            twin = _voices.Find(voice => voice.Clip == clip && !voice.Loops && !voice.HasEnded && voice.Position < Retrigger);
        if (twin is null)
        {
            Start(clip, volume, loops: false);
            return;
        }

        Started?.Invoke(clip);
        twin.Volume = Math.Max(twin.Volume, volume);
    }

    /// <summary>
    /// Fills a buffer with the next mono samples, from -<see cref="Ceiling"/> to <see cref="Ceiling"/>. Any thread may read, one at
    /// a time; nothing here logs or decodes, so a sound device's own thread may.
    /// </summary>
    public void Read(Span<float> buffer)
    {
        lock (_gate)
        {
            if (_sum.Length < buffer.Length)
                _sum = new float[buffer.Length];
            var sum = _sum.AsSpan(0, buffer.Length);
            sum.Clear();
            foreach (var voice in _voices)
                voice.AddTo(sum);
            ReleaseStoppedMusic();

            for (var i = 0; i < buffer.Length; i++)
                buffer[i] = Limit(sum[i]);
        }
    }

    /// <summary>Logs, on the game's thread, any music that could not be decoded on another; the host calls it once a frame.</summary>
    public void ReportFaults()
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Clip.IsReady)
                    _ = voice.Clip.Samples;
            }
        }
    }

    internal Voice Start(AudioClip clip, float volume, bool loops)
    {
        Started?.Invoke(clip);
        // Decoded here rather than where it is mixed: a short sound at once, music on another thread meanwhile.
        if (!loops)
            _ = clip.Samples;

        // Among the voices before the stopped ones go, so that music started again while it still plays keeps its samples.
        var started = new Voice(clip, volume, loops);
        lock (_gate)
        {
            _voices.Add(started);
            ReleaseStoppedMusic();
            if (_voices.Count > MaxVoices)
                _voices.Find(static voice => !voice.Loops)?.HasEnded = true;
        }

        if (loops)
            clip.Prepare();
        return started;
    }

    /// <summary>Drops the voices that have ended; music that no voice plays any more gives up its samples.</summary>
    private void ReleaseStoppedMusic()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (!voice.HasEnded)
                continue;
            _voices.RemoveAt(i);
            if (voice.Loops && !_voices.Exists(other => other.Clip == voice.Clip))
                voice.Clip.Release();
        }
    }

    /// <summary>
    /// Takes in one sample and gives out the one from <see cref="LookAhead"/> - 1 samples ago, turned down to what every sample
    /// of the look ahead needs. The gain falls along an average of those needs, so that it is already down when a peak comes
    /// out, and it climbs back slowly.
    /// </summary>
    private float Limit(float sample)
    {
        var magnitude = MathF.Abs(sample);
        var held = Hold(magnitude > Ceiling ? Ceiling / magnitude : 1);
        _heldTotal += held - _held[_at];
        _held[_at] = held;

        var average = MathF.Min(_heldTotal / LookAhead, 1);
        _gain = average < _gain ? average : _gain + (average - _gain) * Release;
        _delayed[_at] = sample;
        _at = (_at + 1) % LookAhead;
        var output = _delayed[_at] * _gain;
        return Math.Clamp(output, -Ceiling, Ceiling);
    }

    /// <summary>Takes in the gain that the newest sample wants, in place of the oldest one's, and gives the lowest of them all.</summary>
    private float Hold(float wanted)
    {
        if (_lowCount > 0 && _lowAt[_lowFirst] == _at)
            (_lowFirst, _lowCount) = ((_lowFirst + 1) % LookAhead, _lowCount - 1);
        while (_lowCount > 0 && _lowGain[(_lowFirst + _lowCount - 1) % LookAhead] >= wanted)
            _lowCount--;
        var last = (_lowFirst + _lowCount++) % LookAhead;
        (_lowAt[last], _lowGain[last]) = (_at, wanted);
        return _lowGain[_lowFirst];
    }

    internal sealed class Voice(AudioClip clip, float volume, bool loops)
    {
        public AudioClip Clip => clip;

        public bool Loops => loops;

        public int Position { get; private set; }

        public float Volume { get; set; } = volume;

        public bool HasEnded { get; set; }

        public void AddTo(Span<float> buffer)
        {
            // Music waits in silence while it is decoded.
            if (!clip.IsReady)
                return;

            // Only ever set here, never cleared: the game's thread may stop the voice in the middle of a read.
            var samples = clip.Quietly;
            if (samples.IsEmpty)
                HasEnded = true;
            for (var i = 0; i < buffer.Length && !HasEnded; i++)
            {
                buffer[i] += samples[Position] * Volume / -short.MinValue;
                Position = (Position + 1) % samples.Length;
                if (Position == 0 && !loops)
                    HasEnded = true;
            }
        }
    }
}
