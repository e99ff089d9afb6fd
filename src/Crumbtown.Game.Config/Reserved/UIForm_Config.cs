/*
 * Reads a window's settings and keys the table by Id. The two flags close the row, so a column
 * written after them belongs below PauseCoveredUIForm; placed higher, it would shift the reads
 * that follow.
 */
namespace Crumbtown.Game.Config;

/// <summary>The settings of one window.</summary>
public sealed class UIForm_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public int FormType { get; } = buffer.ReadCompactInt();
    public string AssetName { get; } = buffer.ReadString();
    public string UiGroupName { get; } = buffer.ReadString();
    public bool AllowMultiInstance { get; } = buffer.ReadBool();
    public bool PauseCoveredUIForm { get; } = buffer.ReadBool();

    public static UIForm_Config DeserializeUIForm_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => -1974360275;
}

public sealed class TbUIForm_Config(RowBuffer buffer)
    : MapTable<int, UIForm_Config>(buffer, UIForm_Config.DeserializeUIForm_Config, row => row.Id);
