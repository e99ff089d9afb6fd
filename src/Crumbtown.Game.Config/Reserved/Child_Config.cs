/*
 * Reads an id and two strings in the order in which the properties stand, and hands the table two
 * selectors, so that a row is tied to its Id and to its Name.
 */
namespace Crumbtown.Game.Config;

/// <summary>A part of a freely placed decoration.</summary>
public sealed class Child_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public string Name { get; } = buffer.ReadString();
    public string Occupy { get; } = buffer.ReadString();

    public static Child_Config DeserializeChild_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => -12014495;
}

public sealed class TbChild_Config(RowBuffer buffer)
    : NamedTable<Child_Config>(buffer, Child_Config.DeserializeChild_Config, row => row.Id, row => row.Name);
