/*
 * Rebuilds one of four display styles from a buffer. DeserializeErrorStyle reads a type id,
 * matches it against the subtypes' TypeId constants and calls the matching deserializer, which
 * goes on from where the id ended. GetTypeId returns the same constant, so the id that selects a
 * class and the one that its object reports agree. A new subtype needs its own constant and an arm
 * in the switch.
 */
namespace Crumbtown.Game.Config;

/// <summary>How an error is shown. On file, the subtype's id stands before its fields.</summary>
public abstract class ErrorStyle : RowRecord
{
    /// <summary>
    /// For 264343942 the ErrorStyleDlgOkCancel arm runs and two strings are read. An id without an
    /// arm throws RowFormatError, as nothing tells which fields would follow.
    /// </summary>
    public static ErrorStyle DeserializeErrorStyle(RowBuffer buffer) => buffer.ReadCompactInt() switch
    {
        ErrorStyleTip.TypeId => ErrorStyleTip.DeserializeErrorStyleTip(buffer),
        ErrorStyleMsgbox.TypeId => ErrorStyleMsgbox.DeserializeErrorStyleMsgbox(buffer),
        ErrorStyleDlgOk.TypeId => ErrorStyleDlgOk.DeserializeErrorStyleDlgOk(buffer),
        ErrorStyleDlgOkCancel.TypeId => ErrorStyleDlgOkCancel.DeserializeErrorStyleDlgOkCancel(buffer),
        _ => throw new RowFormatError(),
    };
}

/// <summary>A passing tip.</summary>
public sealed class ErrorStyleTip : ErrorStyle
{
    public const int TypeId = -1126431316;

    /// <summary>
    /// A tip has no fields, so the buffer is left just after the type id.
    /// </summary>
    public static ErrorStyleTip DeserializeErrorStyleTip(RowBuffer _) => new();

    public override int GetTypeId() => TypeId;
}

/// <summary>A message box whose button does something.</summary>
public sealed class ErrorStyleMsgbox(RowBuffer buffer) : ErrorStyle
{
    public const int TypeId = -1127190535;

    public string BtnName { get; } = buffer.ReadString();
    /// <summary>
    /// The number is cast without a check, so an undefined one is kept.
    /// </summary>
    public EOperation Operation { get; } = (EOperation)buffer.ReadCompactInt();

    public static ErrorStyleMsgbox DeserializeErrorStyleMsgbox(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => TypeId;
}

/// <summary>A dialog with one button.</summary>
public sealed class ErrorStyleDlgOk(RowBuffer buffer) : ErrorStyle
{
    public const int TypeId = -183429140;

    public string BtnName { get; } = buffer.ReadString();

    public static ErrorStyleDlgOk DeserializeErrorStyleDlgOk(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => TypeId;
}

/// <summary>A dialog with two buttons.</summary>
public sealed class ErrorStyleDlgOkCancel(RowBuffer buffer) : ErrorStyle
{
    public const int TypeId = 264343942;

    public string Btn1Name { get; } = buffer.ReadString();
    public string Btn2Name { get; } = buffer.ReadString();

    public static ErrorStyleDlgOkCancel DeserializeErrorStyleDlgOkCancel(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => TypeId;
}
