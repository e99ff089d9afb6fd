/*
 * Collects encoded values in memory, in the order of the calls, until ToArray copies them out;
 * nothing marks a value's type, so a reader must ask for the same types in the same order.
 */
using System.Buffers.Binary;
using System.Text;

namespace Crumbtown.Content.Tables;

/// <summary>Writes the values of a table file, as <see cref="Game.Config.RowBuffer"/> reads them.</summary>
internal sealed class RowWriter
{
    private readonly List<byte> _bytes = [];

    public byte[] ToArray() => [.. _bytes];

    /// <summary>
    /// The top bits of the first byte tell the length: 300 is 0x012C, takes two bytes and becomes
    /// 81 2C. A negative number is a large uint and takes five.
    /// </summary>
    public void WriteCompactInt(int value)
    {
        var (length, marker) = (uint)value switch
        {
            < 0x80 => (1, 0x00),
            < 0x4000 => (2, 0x80),
            < 0x20_0000 => (3, 0xC0),
            < 0x1000_0000 => (4, 0xE0),
            _ => (5, 0xF0),
        };
        Span<byte> encoded = stackalloc byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64BigEndian(encoded, (uint)value);
        encoded[^length] |= (byte)marker;
        _bytes.AddRange(encoded[^length..]);
    }

    public void WriteBool(bool value) => _bytes.Add(value ? (byte)1 : (byte)0);

    public void WriteFloat(float value)
    {
        Span<byte> encoded = stackalloc byte[sizeof(float)];
        BinaryPrimitives.WriteSingleLittleEndian(encoded, value);
        _bytes.AddRange(encoded);
    }

    public void WriteString(string value)
    {
        // The length counts UTF-8 bytes, not characters.
        var encoded = Encoding.UTF8.GetBytes(value);
        WriteCompactInt(encoded.Length);
        _bytes.AddRange(encoded);
    }
}
