using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Crumbtown.Engine.Audio;

/// <summary>A mono sound at <see cref="Mixer.SampleRate"/>. Its file is read when it is first heard.</summary>
public sealed class AudioClip
{
    private static readonly PerRun<Dictionary<string, AudioClip>> Loaded = new(() => []);

    private readonly Lazy<ReadOnlyMemory<byte>> _samples;

    public AudioClip(string name, short[] samples)
        : this(name, () => MemoryMarshal.AsBytes(samples.AsSpan()).ToArray())
    {
    }

    private AudioClip(string name, Func<ReadOnlyMemory<byte>> load) => (Name, _samples) = (name, new(load));

    public string Name { get; }

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_samples.Value.Span);

    /// <summary>The clip of that name; a missing one is logged and silent.</summary>
    public static AudioClip Get(string name) => CollectionsMarshal.GetValueRefOrAddDefault(Loaded.Value, name, out _) ??= Open(name);

    private static AudioClip Open(string name)
    {
        var (content, path) = (App.Current.Content, $"audio/{name}.wav");
        if (content.Exists(path))
            return new AudioClip(name, () => ReadWave(content.ReadBytes(path)));
        Log.Error($"There is no sound \"{name}\".");
        return new AudioClip(name, []);
    }

    private static ReadOnlyMemory<byte> ReadWave(ReadOnlyMemory<byte> file)
    {
        const int FileHeader = 12, ChunkHeader = 8;
        for (var rest = file[Math.Min(FileHeader, file.Length)..]; rest.Length >= ChunkHeader;)
        {
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest.Span[4..]), rest.Length - ChunkHeader);
            if (rest.Span.StartsWith("data"u8))
                return rest.Slice(ChunkHeader, size);
            rest = rest[(ChunkHeader + size)..];
        }

        return default;
    }
}
