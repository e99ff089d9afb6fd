/*
 * Reads four compact integers one after another and gives the table Id as its key. As they share
 * one type, exchanging two lines raises no error but swaps their values, for example those of
 * ItemType and ItemNum.
 */
namespace Crumbtown.Game.Config;

/// <summary>A lucky square of a dice board.</summary>
public sealed class MonopolyLucky_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public int Type { get; } = buffer.ReadCompactInt();
    public int ItemType { get; } = buffer.ReadCompactInt();
    public int ItemNum { get; } = buffer.ReadCompactInt();

    public static MonopolyLucky_Config DeserializeMonopolyLucky_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 24615908;
}

public sealed class TbMonopolyLucky_Config(RowBuffer buffer)
    : ListTable<MonopolyLucky_Config>(buffer, MonopolyLucky_Config.DeserializeMonopolyLucky_Config, row => row.Id);
