/*
 * Reads one square as two integers, a string and another integer, and gives the table Id as its
 * key.
 */
namespace Crumbtown.Game.Config;

/// <summary>An event square of a dice board.</summary>
public sealed class MonopolyGridEvent_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public int Type { get; } = buffer.ReadCompactInt();
    /// <summary>
    /// The string has to be read between the two integers; without this read, OtherType would start
    /// at the wrong position.
    /// </summary>
    public string 事件数量 { get; } = buffer.ReadString();
    public int OtherType { get; } = buffer.ReadCompactInt();

    public static MonopolyGridEvent_Config DeserializeMonopolyGridEvent_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => -1112825640;
}

public sealed class TbMonopolyGridEvent_Config(RowBuffer buffer)
    : ListTable<MonopolyGridEvent_Config>(buffer, MonopolyGridEvent_Config.DeserializeMonopolyGridEvent_Config, row => row.Id);
