using System.Buffers.Binary;
using System.Text;

namespace Crumbtown.Game.Config;

/// <summary>Reads the values of a table file in one forward pass.</summary>
public sealed class RowBuffer(byte[] bytes)
{
    private int _position;

    public int Remaining => bytes.Length - _position;

    /// <summary>Reads one to five bytes, high to low; the leading ones of the first byte count the bytes that follow it.</summary>
    public int ReadCompactInt()
    {
        var (length, mask) = Peek(1)[0] switch
        {
            < 0x80 => (1, 0x7F),
            < 0xC0 => (2, 0x3F),
            < 0xE0 => (3, 0x1F),
            < 0xF0 => (4, 0x0F),
            _ => (5, 0),
        };
        var encoded = Take(length);
        var value = encoded[0] & mask;
        foreach (var next in encoded[1..])
            value = value << 8 | next;
        return value;
    }

    public int ReadCount() => ReadCompactInt();

    public bool ReadBool() => Take(1)[0] != 0;

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public string ReadString() => ReadCount() is > 0 and var size ? Encoding.UTF8.GetString(Take(size)) : "";

    public IReadOnlyList<T> ReadList<T>(Func<RowBuffer, T> read)
    {
        // An element takes at least a byte, so a damaged count cannot reserve more than the file's size.
        var count = Math.Min(ReadCount(), Remaining);
        var list = new List<T>(count);
        while (list.Count < count)
            list.Add(read(this));
        return list;
    }

    private ReadOnlySpan<byte> Peek(int length) => length <= Remaining ? bytes.AsSpan(_position, length) : throw new RowFormatError();

    private ReadOnlySpan<byte> Take(int length)
    {
        var taken = Peek(length);
        _position += length;
        return taken;
    }
}
