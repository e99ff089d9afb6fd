namespace Crumbtown.Game.Config;

/// <summary>One kind of board item: a food, a production box or a special item.</summary>
public sealed class TapBuildProp_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();

    /// <summary>The record that a placed item keeps: 11 collector, 12 special item, 19 production box.</summary>
    public int PropType { get; } = buffer.ReadCompactInt();

    public int PropLevel { get; } = buffer.ReadCompactInt();
    public int LevelMax { get; } = buffer.ReadCompactInt();

    /// <summary>Stars for the first unlock; for a diamond item, the diamonds that its card gives.</summary>
    public int AddStar { get; } = buffer.ReadCompactInt();

    public int AddExperience { get; } = buffer.ReadCompactInt();

    /// <summary>The sprite key; empty for an item without a picture.</summary>
    [Refers(Target.Sprite, None = "")]
    public string Icon { get; } = buffer.ReadString();

    /// <summary>The view: 1 food, 2 box, 3 large, 4 worker, 5 advertisement box, 6 order, 9 diamond box, 10 and 11 sacks.</summary>
    public int TemplateType { get; } = buffer.ReadCompactInt();

    /// <summary>1 when the item upgrades through <see cref="UpId"/>.</summary>
    public int EventType { get; } = buffer.ReadCompactInt();

    [Refers(Target.Recipe, None = "0")]
    public int UpId { get; } = buffer.ReadCompactInt();

    [Refers(Target.Item, None = "0")]
    public int NextId { get; } = buffer.ReadCompactInt();

    [Refers(Target.Drop, None = "0")]
    public int DropId { get; } = buffer.ReadCompactInt();

    public int StcriptId { get; } = buffer.ReadCompactInt();

    public static TapBuildProp_Config DeserializeTapBuildProp_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => -988962249;
}

public sealed class TbTapBuildProp_Config(RowBuffer buffer)
    : ListTable<TapBuildProp_Config>(buffer, TapBuildProp_Config.DeserializeTapBuildProp_Config, row => row.Id);
