using System.Buffers.Binary;
using System.Runtime.InteropServices;
using NVorbis;

namespace Crumbtown.Engine.Audio;

/// <summary>
/// A mono sound at <see cref="Mixer.SampleRate"/>, from an Ogg Vorbis or a WAV file. Its file is read and decoded when it is first
/// heard; music may be decoded on another thread meanwhile (<see cref="Prepare"/>), and gives its samples up when it stops
/// (<see cref="Release"/>), as a few minutes of it take megabytes.
/// </summary>
public sealed class AudioClip
{
    private static readonly PerRun<Dictionary<string, AudioClip>> Loaded = new(() => []);

    private readonly Func<byte[]>? _read;
    private readonly Lock _decoding = new();
    private volatile short[]? _samples;
    private Task? _preparing;
    private string? _fault;

    public AudioClip(string name, short[] samples) => (Name, _samples) = (name, samples);

    private AudioClip(string name, Func<byte[]> read) => (Name, _read) = (name, read);

    public string Name { get; }

    public ReadOnlySpan<short> Samples
    {
        get
        {
            var samples = _samples ?? Decoded();
            // Decoding may have run on another thread, where nothing can be logged.
            if (Interlocked.Exchange(ref _fault, null) is { } fault)
                Log.Error($"The sound \"{Name}\" cannot be decoded: {fault}");
            return samples;
        }
    }

    /// <summary>The samples once they are ready, without logging a fault: for a thread where nothing can be logged.</summary>
    internal ReadOnlySpan<short> Quietly => _samples;

    /// <summary>Whether <see cref="Samples"/> answers at once.</summary>
    public bool IsReady => _samples != null;

    /// <summary>How many bytes its decoded samples take; none before it is heard or after it is released.</summary>
    public long DecodedBytes => (_samples?.Length ?? 0) * sizeof(short);

    /// <summary>The clip of that name; a missing one is logged and silent.</summary>
    public static AudioClip Get(string name) => CollectionsMarshal.GetValueRefOrAddDefault(Loaded.Value, name, out _) ??= Open(name);

    /// <summary>Starts decoding on another thread, so that a long clip does not hold up the frame that first plays it.</summary>
    public void Prepare() => _preparing ??= IsReady ? Task.CompletedTask : Task.Run(Decoded);

    /// <summary>Gives up the decoded samples of a clip read from a file, to be decoded again when it is next heard.</summary>
    public void Release()
    {
        if (_read is null || _preparing is { IsCompleted: false })
            return;
        lock (_decoding)
            (_samples, _preparing) = (null, null);
    }

    private short[] Decoded()
    {
        lock (_decoding)
            return _samples ??= Load(_read!);
    }

    /// <summary>The samples of a file: Ogg Vorbis, or 16-bit PCM WAV.</summary>
    /// <exception cref="InvalidDataException">It is neither, or is damaged.</exception>
    public static short[] Decode(ReadOnlyMemory<byte> file) =>
        file.Span.StartsWith("OggS"u8) ? ReadVorbis(file) : ReadWave(file);

    /// <summary>What cannot be decoded is silent.</summary>
    private short[] Load(Func<byte[]> read)
    {
        try
        {
            return Decode(read());
        }
        catch (Exception fault) when (fault is InvalidDataException or ArgumentException or IOException)
        {
            _fault = fault.Message;
            return [];
        }
    }

    private static AudioClip Open(string name)
    {
        var content = App.Current.Content;
        foreach (var path in (ReadOnlySpan<string>)[$"audio/{name}.ogg", $"audio/{name}.wav"])
        {
            if (content.Exists(path))
                return new AudioClip(name, read: () => content.ReadBytes(path));
        }

        Log.Error($"There is no sound \"{name}\".");
        return new AudioClip(name, []);
    }

    private static short[] ReadVorbis(ReadOnlyMemory<byte> file)
    {
        using var reader = new VorbisReader(new MemoryStream(file.ToArray(), writable: false), closeOnDispose: true);
        if (reader.Channels != 1 || reader.SampleRate != Mixer.SampleRate)
            throw new InvalidDataException($"{reader.Channels} channels at {reader.SampleRate} Hz, not mono at {Mixer.SampleRate} Hz");
        // Straight into an array of the length that the file states: a list would hold up to twice a long clip while it grows, and its
        // copy once more.
        var (samples, buffer, count) = (new short[Math.Max(reader.TotalSamples, 0)], new float[4096], 0);
        for (int read; (read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0;)
        {
            if (count + read > samples.Length)
                Array.Resize(ref samples, Math.Max(samples.Length * 2, count + read));
            foreach (var sample in buffer.AsSpan(0, read))
                samples[count++] = (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }

        return count == samples.Length ? samples : samples[..count];
    }

    private static short[] ReadWave(ReadOnlyMemory<byte> file)
    {
        const int FileHeader = 12, ChunkHeader = 8;
        for (var rest = file[Math.Min(FileHeader, file.Length)..]; rest.Length >= ChunkHeader;)
        {
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest.Span[4..]), rest.Length - ChunkHeader);
            if (rest.Span.StartsWith("data"u8))
                return MemoryMarshal.Cast<byte, short>(rest.Span.Slice(ChunkHeader, size & ~1)).ToArray();
            rest = rest[(ChunkHeader + size)..];
        }

        throw new InvalidDataException("neither Ogg Vorbis nor a WAV file with data");
    }
}
