/*
 * Reads a shop's id, highest level and event text in that order, and gives the table Id as its
 * key. TriggleEvent is kept as the raw string, with no splitting here.
 */
namespace Crumbtown.Game.Config;

/// <summary>A shop of a dice board.</summary>
public sealed class MonopolyShop_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public int MaxLevel { get; } = buffer.ReadCompactInt();
    public string TriggleEvent { get; } = buffer.ReadString();

    public static MonopolyShop_Config DeserializeMonopolyShop_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 1241218080;
}

public sealed class TbMonopolyShop_Config(RowBuffer buffer)
    : ListTable<MonopolyShop_Config>(buffer, MonopolyShop_Config.DeserializeMonopolyShop_Config, row => row.Id);
