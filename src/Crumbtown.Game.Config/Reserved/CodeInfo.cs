/*
 * Reads an error code and its key, and keys the table by the enum value.
 */
namespace Crumbtown.Game.Config;

/// <summary>The key of one error code.</summary>
public sealed class CodeInfo(RowBuffer buffer) : RowRecord
{
    /// <summary>
    /// The cast checks nothing: a number that EErrorCode does not define is kept as it is.
    /// </summary>
    public EErrorCode Code { get; } = (EErrorCode)buffer.ReadCompactInt();
    public string Key { get; } = buffer.ReadString();

    public static CodeInfo DeserializeCodeInfo(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 1350492577;
}

public sealed class TbCodeInfo(RowBuffer buffer)
    : MapTable<EErrorCode, CodeInfo>(buffer, CodeInfo.DeserializeCodeInfo, row => row.Code);
