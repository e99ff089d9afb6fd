/*
 * Reads one row of texts from a buffer and gives the table the row's Id as its key. Property
 * initializers run from top to bottom, so their order is the column order of the data. The nine
 * text columns are all strings, so moving one would still compile but put a language's text under
 * another's name.
 */
namespace Crumbtown.Game.Config;

/// <summary>One text in every language.</summary>
public sealed class Language_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public string English { get; } = buffer.ReadString();
    public string Schinese { get; } = buffer.ReadString();
    public string Japanese { get; } = buffer.ReadString();
    public string Korean { get; } = buffer.ReadString();
    public string ChineseTraditional { get; } = buffer.ReadString();
    public string Spanish { get; } = buffer.ReadString();
    public string Thai { get; } = buffer.ReadString();
    public string Vietnamese { get; } = buffer.ReadString();
    public string Indonesian { get; } = buffer.ReadString();

    public static Language_Config DeserializeLanguage_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 1770641453;
}

public sealed class TbLanguage_Config(RowBuffer buffer)
    : MapTable<int, Language_Config>(buffer, Language_Config.DeserializeLanguage_Config, row => row.Id);
