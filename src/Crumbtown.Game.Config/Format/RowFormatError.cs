namespace Crumbtown.Game.Config;

/// <summary>The bytes of a table file do not follow the format.</summary>
public sealed class RowFormatError(string? message = null) : Exception(message);
