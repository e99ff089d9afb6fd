/*
 * Reads the town's blocks from a RowBuffer: the table builds each Bakery_Config, whose constructor
 * reads its nested AreaItem list in turn, and keys the rows by Id.
 */
namespace Crumbtown.Game.Config;

/// <summary>One block of the town, with its price and its decoration boxes.</summary>
public sealed class Bakery_Config(RowBuffer buffer) : RowRecord
{
    /// <summary>
    /// Initialisers run in declaration order and each read advances the buffer, so moving a
    /// property misreads the values after it.
    /// </summary>
    public int Id { get; } = buffer.ReadCompactInt();
    public int ExpendStar { get; } = buffer.ReadCompactInt();

    [Refers(Target.Block, None = "0")]
    public int NextId { get; } = buffer.ReadCompactInt();

    public IReadOnlyList<AreaItem> Items { get; } = buffer.ReadList(AreaItem.DeserializeAreaItem);

    public static Bakery_Config DeserializeBakery_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 1744646565;
}

/// <summary>One decoration box of a block.</summary>
public sealed class AreaItem(RowBuffer buffer) : RowRecord
{
    /// <summary>
    /// These three reads must stay in file order too, or later boxes and rows shift.
    /// </summary>
    public int Index { get; } = buffer.ReadCompactInt();
    public int ExpendStar { get; } = buffer.ReadCompactInt();
    public int NextIndex { get; } = buffer.ReadCompactInt();

    public static AreaItem DeserializeAreaItem(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => -1601825440;
}

public sealed class TbBakery_Config(RowBuffer buffer)
    : ListTable<Bakery_Config>(buffer, Bakery_Config.DeserializeBakery_Config, row => row.Id);
