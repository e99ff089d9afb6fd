/*
 * Turns a board into the bytes that MapDataReader decodes. WriteAll puts out the header, the
 * library, the root and its two arrays, then the cells, slots and positions they lead to.
 * References come before their objects, which works because ids are calculated: cells start at 5,
 * slots follow the last cell, and positions follow the last slot. A method that writes objects
 * must number them by the same formula as the one that refers to them.
 */
using PuzzleGame;
using Record = System.Formats.Nrbf.SerializationRecordType;

namespace Crumbtown.Game.Puzzle.Saving;

/// <summary>Writes a board as one MS-NRBF record stream. Object ids are handed out in the order of first reference.</summary>
public sealed class MapDataWriter
{
    private const string Library = "Crumbtown.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const int RootId = 1, LibraryId = 2, CellArrayId = 3, SlotArrayId = 4, FirstCellId = 5;

    // The format's codes for the kind of a member, for a primitive type and for the kind of an array.
    private const byte Primitive = 0, Class = 4, PrimitiveArray = 7;
    /// <summary>
    /// Typed as byte so that BinaryWriter picks its one-byte overload; an int would take four bytes
    /// and shift all that follows.
    /// </summary>
    private const byte ByteCode = 2, Int32Code = 8, SingleCode = 11;
    private const byte SingleRank = 0, Rectangular = 2;

    private readonly BinaryWriter _out;
    private readonly MapData _data;
    /// <summary>
    /// Its length sets the later ids. Its order must be that of the non-null cells in ShapeDatas,
    /// or a reference would lead to another cell's object.
    /// </summary>
    private readonly ShapeMapData[] _blocks;

    private MapDataWriter(BinaryWriter output, MapData data) => (_out, _data, _blocks) = (output, data, [.. data.Blocks]);

    /// <summary>
    /// With 10 filled cells, the cells take 5 to 14 and the slots start at 15; on an empty board
    /// the slots start at 5.
    /// </summary>
    private int FirstSlotId => FirstCellId + _blocks.Length;

    private int FirstPositionId => FirstSlotId + MapData.SlotCount;

    public static byte[] Write(MapData data)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new MapDataWriter(output, data).WriteAll();
        return stream.ToArray();
    }

    private void WriteAll()
    {
        Begin(Record.SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(Record.BinaryLibrary, LibraryId);
        _out.Write(Library);
        WriteRoot();
        WriteCellArray();
        WriteSlotArray();
        WriteCells();
        WriteSlots();
        WritePositions();
        Begin(Record.MessageEnd);
    }

    private void WriteRoot()
    {
        BeginClass<MapData>(RootId, nameof(MapData.ShapeDatas), nameof(MapData.PropShapeTypes));
        _out.Write([Class, Class]);
        WriteType<ShapeMapData[,]>();
        WriteType<PropShapeMapData[]>();
        _out.Write(LibraryId);
        Refer(CellArrayId);
        Refer(SlotArrayId);
    }

    private void WriteCellArray()
    {
        BeginArray<ShapeMapData>(CellArrayId, Rectangular, GameDefine.RowMax, GameDefine.ColumnMax);
        var id = FirstCellId;
        // The walk goes row by row. An empty cell takes a place in the array but no id: null,
        // cell, null, cell gives null, 5, null, 6.
        foreach (var cell in _data.ShapeDatas)
        {
            if (cell == null)
                Begin(Record.ObjectNull);
            else
                Refer(id++);
        }
    }

    private void WriteSlotArray()
    {
        BeginArray<PropShapeMapData>(SlotArrayId, SingleRank, MapData.SlotCount);
        for (var i = 0; i < MapData.SlotCount; i++)
            Refer(FirstSlotId + i);
    }

    private void WriteCells()
    {
        foreach (var (i, block) in _blocks.Index())
        {
            // The codes hold first the kind of each member, then the detail of each: a byte, and
            // an array of Int32.
            BeginObject<ShapeMapData>(
                FirstCellId, i, [nameof(block.BlockType), nameof(block.Pos)], [Primitive, PrimitiveArray, ByteCode, Int32Code]);
            _out.Write(block.BlockType);
            Refer(FirstPositionId + i);
        }
    }

    private void WriteSlots()
    {
        foreach (var (i, slot) in _data.PropShapeTypes.Index())
        {
            BeginObject<PropShapeMapData>(
                FirstSlotId, i, [nameof(slot.ShapeType), nameof(slot.BlockType), nameof(slot.Angle)],
                [Primitive, Primitive, Primitive, ByteCode, ByteCode, SingleCode]);
            _out.Write([slot.ShapeType, slot.BlockType]);
            _out.Write(slot.Angle);
        }
    }

    private void WritePositions()
    {
        foreach (var (i, block) in _blocks.Index())
        {
            Begin(Record.ArraySinglePrimitive, FirstPositionId + i, block.Pos.Length);
            _out.Write(Int32Code);
            WriteNumbers(block.Pos);
        }
    }

    /// <summary>The first object of a class describes its members; the others point to that one.</summary>
    private void BeginObject<T>(int firstId, int index, ReadOnlySpan<string> members, ReadOnlySpan<byte> memberTypes)
    {
        // The third cell, index 2, writes only its id 7 and the first cell's 5. Either way the
        // caller adds the member values next.
        if (index > 0)
        {
            Begin(Record.ClassWithId, firstId + index, firstId);
            return;
        }

        BeginClass<T>(firstId, members);
        _out.Write(memberTypes);
        _out.Write(LibraryId);
    }

    private void BeginClass<T>(int id, params ReadOnlySpan<string> members)
    {
        // Leaves the record open: the caller still has to add the member types and the library id.
        Begin(Record.ClassWithMembersAndTypes, id);
        _out.Write(typeof(T).FullName!);
        _out.Write(members.Length);
        foreach (var member in members)
            _out.Write(member);
    }

    private void BeginArray<T>(int id, byte kind, params ReadOnlySpan<int> lengths)
    {
        Begin(Record.BinaryArray, id);
        _out.Write(kind);
        // The rank leads the lengths: 2, RowMax, ColumnMax for the cells, and 1, SlotCount for the
        // slots.
        WriteNumbers([lengths.Length, .. lengths]);
        _out.Write(Class);
        WriteType<T>();
    }

    private void WriteType<T>()
    {
        _out.Write(typeof(T).FullName!);
        _out.Write(LibraryId);
    }

    private void Refer(int id) => Begin(Record.MemberReference, id);

    private void Begin(Record type, params ReadOnlySpan<int> numbers)
    {
        _out.Write((byte)type);
        WriteNumbers(numbers);
    }

    private void WriteNumbers(ReadOnlySpan<int> numbers)
    {
        foreach (var number in numbers)
            _out.Write(number);
    }
}
