namespace Crumbtown.Game.Config;

/// <summary>A recipe: the materials that an item needs before it upgrades.</summary>
public sealed class TapBuildPropUp_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public int ChildIndex { get; } = buffer.ReadCompactInt();

    /// <summary>1 asks for copies of the item itself, as many as the first element names; otherwise every element is needed.</summary>
    public int UpType { get; } = buffer.ReadCompactInt();

    public IReadOnlyList<UpItem> Items { get; } = buffer.ReadList(UpItem.DeserializeUpItem);

    public static TapBuildPropUp_Config DeserializeTapBuildPropUp_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => -1730967140;
}

/// <summary>One material of a recipe.</summary>
public sealed class UpItem(RowBuffer buffer) : RowRecord
{
    [Refers(Target.Item)]
    public int ItemId { get; } = buffer.ReadCompactInt();

    public int ItemNum { get; } = buffer.ReadCompactInt();

    public static UpItem DeserializeUpItem(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => -1755765650;
}

public sealed class TbTapBuildPropUp_Config(RowBuffer buffer)
    : ListTable<TapBuildPropUp_Config>(buffer, TapBuildPropUp_Config.DeserializeTapBuildPropUp_Config, row => row.Id);
