namespace Crumbtown.Game.Config;

/// <summary>One order. It pays either its stars or its diamonds.</summary>
public sealed class Task_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public int Star { get; } = buffer.ReadCompactInt();
    public int Diamond { get; } = buffer.ReadCompactInt();

    /// <summary>The difficulty group, 0 to 2; a higher one is never offered.</summary>
    public int TaskLevel { get; } = buffer.ReadCompactInt();

    [Refers(Target.Item)]
    public int ItemId { get; } = buffer.ReadCompactInt();

    public int ItemNum { get; } = buffer.ReadCompactInt();

    public static Task_Config DeserializeTask_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => -848135328;
}

public sealed class TbTask_Config(RowBuffer buffer)
    : ListTable<Task_Config>(buffer, Task_Config.DeserializeTask_Config, row => row.Id);
