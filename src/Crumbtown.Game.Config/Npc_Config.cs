namespace Crumbtown.Game.Config;

/// <summary>One customer of the restaurant.</summary>
public sealed class Npc_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();

    /// <summary>Stars to spend in the town while this customer is being unlocked.</summary>
    public int ExpendStar { get; } = buffer.ReadCompactInt();

    /// <summary>The order of appearance: 2 first, then 1, then the rest.</summary>
    public int UnlockType { get; } = buffer.ReadCompactInt();

    [Refers(Target.Text)]
    public int Nick { get; } = buffer.ReadCompactInt();

    [Refers(Target.Text)]
    public int Job { get; } = buffer.ReadCompactInt();

    [Refers(Target.Text)]
    public int Hobby { get; } = buffer.ReadCompactInt();

    [Refers(Target.Text)]
    public int Des { get; } = buffer.ReadCompactInt();

    [Refers(Target.Sprite)]
    public string Icon { get; } = buffer.ReadString();

    /// <summary>Text ids joined by commas, of which a tap shows one; "-1" takes the common lines.</summary>
    [Refers(Target.Text, None = "-1")]
    public string ClickEvent { get; } = buffer.ReadString();

    public static Npc_Config DeserializeNpc_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 1800785404;
}

public sealed class TbNpc_Config(RowBuffer buffer)
    : ListTable<Npc_Config>(buffer, Npc_Config.DeserializeNpc_Config, row => row.Id);
