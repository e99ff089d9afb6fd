/*
 * Reads a code, a description and then a nested style, whose concrete class is picked from the
 * data. The code keys the table.
 */
namespace Crumbtown.Game.Config;

/// <summary>How an error is described and shown.</summary>
public sealed class ErrorInfo(RowBuffer buffer) : RowRecord
{
    public string Code { get; } = buffer.ReadString();
    public string Desc { get; } = buffer.ReadString();
    /// <summary>
    /// Takes the subtype id and that subtype's fields from the same buffer, so it has to follow the
    /// two strings.
    /// </summary>
    public ErrorStyle Style { get; } = ErrorStyle.DeserializeErrorStyle(buffer);

    public static ErrorInfo DeserializeErrorInfo(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 392329776;

    /// <summary>
    /// The style sits in no table of its own, so the row passes the call on to it.
    /// </summary>
    public override void Resolve(IReadOnlyDictionary<string, Table> tables) => Style.Resolve(tables);

    public override void TranslateText(Func<string, string, string> translator) => Style.TranslateText(translator);
}

public sealed class TbErrorInfo(RowBuffer buffer)
    : MapTable<string, ErrorInfo>(buffer, ErrorInfo.DeserializeErrorInfo, row => row.Code);
