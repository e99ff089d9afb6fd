using System.Runtime.CompilerServices;

namespace Crumbtown.Engine.Graphics;

/// <summary>
/// Sums up everything that decides what a graphic draws, besides its place, so that a frame can tell which graphics look as they did.
/// Values are summed into 64 bits; objects are kept and compared by identity.
/// </summary>
public struct Look
{
    private const ulong Golden = 0x9E3779B97F4A7C15;

    private ulong _sum;
    private object? _first, _second;
    private int _objects;

    public void Add(ulong value)
    {
        _sum = (_sum ^ value) * Golden;
        _sum ^= _sum >> 29;
    }

    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(bool value) => Add(value ? 1UL : 2UL);

    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(Vector2 value) => Add(BitConverter.SingleToUInt32Bits(value.X) | ((ulong)BitConverter.SingleToUInt32Bits(value.Y) << 32));

    public void Add(Vector4 value)
    {
        Add(new Vector2(value.X, value.Y));
        Add(new Vector2(value.Z, value.W));
    }

    public void Add(Rect value)
    {
        Add(value.Min);
        Add(value.Max);
    }

    public void Add(Color value) => Add((ulong)value.R | ((ulong)value.G << 8) | ((ulong)value.B << 16) | ((ulong)value.A << 24) | (1UL << 32));

    /// <summary>Counts an object by identity: a new one with the same contents counts as a change.</summary>
    public void Add(object? value)
    {
        // Two are kept, which is all that any graphic needs; beyond them the identity's hash has to do.
        if (_objects++ == 0)
            _first = value;
        else if (_objects == 2)
            _second = value;
        else
            Add(value == null ? 0 : (ulong)(uint)RuntimeHelpers.GetHashCode(value) | (3UL << 32));
    }

    internal readonly bool Matches(in Look other) =>
        _sum == other._sum && _objects == other._objects && ReferenceEquals(_first, other._first) && ReferenceEquals(_second, other._second);
}
