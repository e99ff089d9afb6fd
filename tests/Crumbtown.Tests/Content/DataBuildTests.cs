/*
 * Tests how DataBuild compiles tables, texts and JSON assets, and how it words its refusals. The
 * constructor fills a temporary folder with the smallest content that builds: tables of headers
 * alone, one GlobalConfig row, one named text, an empty glossary and assets with empty lists. A
 * test then appends rows with Append or replaces a file with Write, and calls Build, which writes
 * data to out and generated code to code. Tests of faulty input go through AssertRefused, which
 * runs Build itself and looks for the file and the place in the message.
 */
using Crumbtown.Content;
using Crumbtown.Content.Tables;
using Crumbtown.Game.Config;
using Crumbtown.Tests.Config;

namespace Crumbtown.Tests.Content;

/// <summary>Builds a small content folder whose tables and assets start empty.</summary>
public sealed class DataBuildTests : IDisposable
{
    private const string Texts = "tables/language/a.csv";
    /// <summary>
    /// FontBuildTests builds its text file from this header too, so a new language column must also
    /// be matched by the number of texts repeated there and here.
    /// </summary>
    internal const string TextHeader = "Id,Name,English,Schinese,Japanese,Korean,ChineseTraditional,Spanish,Thai,Vietnamese,Indonesian";
    private const string GlossaryHeader = "Term,English,Except,Avoid,Schinese,Japanese,Korean,ChineseTraditional,Spanish,Thai,Vietnamese,Indonesian";
    /// <summary>
    /// In column order: the term, its English forms, the phrase in which it does not count, a word
    /// that Korean must avoid, then the wanted word in each of the eight translations.
    /// </summary>
    private const string Box = "Box,box|boxes,gift box,Korean: 박스,箱,箱,상자,箱,caja,กล่อง,hộp,kotak";

    private readonly string _root = Directory.CreateTempSubdirectory("crumbtown-").FullName;

    public DataBuildTests()
    {
        // Headers come from the row types themselves, so a changed column reaches these files
        // without an edit here, though the rows in the test cases still have to follow.
        foreach (var rowType in new Tables().Files.Select(DataBuild.RowTypeOf))
            Write(DataBuild.SourceOf(rowType), string.Join(',', TableCompiler.ColumnsOf(rowType)));
        // GlobalConfig must hold exactly one row, so a header alone would not build; a case below
        // adds a second row to see it refused.
        Append("tables/GlobalConfig.csv", string.Join(',', new int[20]));
        Write(Texts, TextHeader);
        Write(Glossary.File, GlossaryHeader);
        // The second text file gives the tests an id and a name to collide with. Its translations
        // differ from the English in words but keep the same tags and placeholder, as the build
        // demands.
        Write("tables/language/b.csv", $"{TextHeader}\n10001,Hello,Hi <b>{{0}}</b>{string.Concat(Enumerable.Repeat(",<b>{0}</b>!", 8))}");

        Type[] assets =
        [
            typeof(AdLookAwardSO), typeof(TurntableRewardSO), typeof(GameBoxSO), typeof(GameBgSO), typeof(GameShopSO), typeof(NpcConfig),
            typeof(DecorationConfig), typeof(LoginAwardSO),
        ];
        // The first property of the asset type becomes an empty list, which is enough for the file
        // to be read.
        foreach (var asset in assets)
            Write($"data/{asset.Name}.json", $$"""{ "{{asset.GetProperties()[0].Name}}": [] }""");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// The first byte is the row count. Whole numbers below 128 take one byte and 200 takes two, 80
    /// C8. Strings and lists start with their length: in the first Bakery case the row with empty
    /// leading cells adds a second item to the list, so 02 precedes 01 14 02 and 02 23 00. The
    /// quoted UIForm cell is read as a," and becomes 03 61 2C 22. The float 1.5 is stored
    /// little-endian as 00 00 C0 3F.
    /// </summary>
    [Theory]
    [InlineData("TapBuildLevelExperience", "1,10\r\n\r\n2,200\r\n", "game_tbtapbuildlevelexperience_config", "02 01 0A 02 80 C8")]
    [InlineData("Bakery", "1001,50,1001,1,20,2\n,,,2,35,0", "game_tbbakery_config", "01 83 E9 32 83 E9 02 01 14 02 02 23 00")]
    [InlineData("Bakery", "1,1,0,,,", "game_tbbakery_config", "01 01 01 00 00")]
    [InlineData("UIForm", "1,2,abc,\"a,\"\"\",true,false", "game_tbuiform_config", "01 01 02 03 61 62 63 03 61 2C 22 01 00")]
    [InlineData("Sounds", "1,,,1.5,0,0,0", "game_tbsounds_config", "01 01 00 00 00 00 C0 3F 00 00 00 00 00 00")]
    [InlineData("ErrorInfo", "a,,ErrorStyleMsgbox|b|RESTART", "error_tberrorinfo", "01 01 61 00 F0 BC D0 6F F9 01 62 01")]
    public void RowsAreCompiledByteForByte(string table, string rows, string name, string hex)
    {
        Append($"tables/{table}.csv", rows);

        Build();

        Assert.Equal(Hex.Bytes(hex), File.ReadAllBytes(Path.Combine(_root, "out", TableFile.PathOf(name))));
    }

    [Fact]
    public void NamedTextsBecomeConstantsAndOtherDataIsCopied()
    {
        // This text has an id but leaves its name empty, which is allowed; the constant looked for
        // below comes from b.csv.
        Append(Texts, "10002,,a,a,a,a,a,a,a,a,a");
        // No asset type goes with this name, so the file is expected in the output with its
        // content unchanged.
        Write("data/Extra.json", "[1]");

        Build();

        var code = File.ReadAllLines(Path.Combine(_root, "code", "TextId.g.cs"));
        Assert.Equal("public static readonly TextId Hello = new(10001);", Assert.Single(code, line => line.Contains("Hello")).Trim());
        Assert.Equal("[1]", File.ReadAllText(Path.Combine(_root, "out", "data", "Extra.json")));
    }

    /// <summary>
    /// Row numbers count lines of the file: the header is row 1 and blank lines count, so the third
    /// line after the header is row 4. Ids are compared as numbers, which makes 01 a duplicate of
    /// 1. An id or name repeated across the text files is reported in b.csv, the later one read,
    /// although the test adds it to a.csv.
    /// </summary>
    [Theory]
    [InlineData("tables/TapBuildLevelExperience.csv", "1,ten", "row 2, column Experience: \"ten\" is not a whole number")]
    [InlineData("tables/TapBuildLevelExperience.csv", "1,1\n\n01,2", "row 4, column Id: 01 is already used")]
    [InlineData("tables/TapBuildLevelExperience.csv", "1,1\n,2", "row 3, column Id: the cell is empty")]
    [InlineData("tables/TapBuildLevelExperience.csv", "1", "row 2, column Experience: the row has 1 cells")]
    [InlineData("tables/Bakery.csv", "1,1,0,0,1,1\n,,,1,,0", "row 3, column Items.ExpendStar: \"\" is not a whole number")]
    [InlineData("tables/Bakery.csv", "1,1,0,0,1,1\n,5,,1,1,0", "row 3, column ExpendStar: a row that continues a list")]
    [InlineData("tables/Task.csv", "1,1,1,0,7,1", "row 2, column ItemId: there is no item \"7\"")]
    [InlineData("tables/TapBuildDrop.csv", "1,7,1,7,8,100,0,1", "row 2, column DropInfo.DropId: there is no item \"8\"")]
    [InlineData("tables/TapBuildProp.csv", "1,11,1,5,1,0,,1,1,4,0,0,0", "row 2, column UpId: there is no recipe \"4\"")]
    [InlineData("tables/TapBuildProp.csv", "1,19,1,1,0,0,,2,0,0,0,4,0", "row 2, column DropId: there is no drop \"4\"")]
    [InlineData("tables/TapBuildProp.csv", "1,19,1,1,0,0,lost,2,0,0,0,0,0", "row 2, column Icon: there is no sprite \"lost\"")]
    [InlineData("tables/Npc.csv", "1,1,1,10001,10001,10001,10001,star,\"10001,5\"", "row 2, column ClickEvent: there is no text \"5\"")]
    [InlineData("tables/GlobalConfig.csv", "1,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0", "table mode=one, but size != 1")]
    [InlineData(Texts, "2,,a,a,a, ,a,a,a,a,a", "row 2, column Korean: the cell is empty")]
    [InlineData(Texts, "2,,{0},{0},{1},{0},{0},{0},{0},{0},{0}", "row 2, column Japanese: its placeholders and tags are [{1}]")]
    [InlineData(Texts, "2,,a,a,a,a,a,<b>a,a,a,a", "row 2, column Spanish: its placeholders and tags are [<b>]")]
    [InlineData(Texts, "2,Two words,a,a,a,a,a,a,a,a,a", "row 2, column Name: \"Two words\" cannot name a constant")]
    [InlineData(Texts, "10001,,a,a,a,a,a,a,a,a,a", "b.csv, row 2, column Id: 10001 is already used")]
    [InlineData(Texts, "2,Hello,a,a,a,a,a,a,a,a,a", "b.csv, row 2, column Name: Hello is already used")]
    public void AFaultyRowIsRefusedByItsPlace(string file, string rows, string message)
    {
        Append(file, rows);

        AssertRefused(file, message);
    }

    /// <summary>
    /// Case does not matter, and a translation may hold the term inside a longer word, as cajas
    /// holds caja. In the last row neither "gift box", which is excepted, nor "boxer", which is
    /// another word, calls for the term.
    /// </summary>
    [Theory]
    [InlineData("2,,Open the box,开箱,箱,상자,開箱子,caja,กล่อง,Hộp,Kotak")]
    [InlineData("2,,Two BOXES,箱,箱,상자 둘,箱,Dos cajas,กล่อง,hộp,kotak")]
    [InlineData("2,,A gift box or a boxer,礼盒,ギフト,선물,禮盒,Regalo,ของขวัญ,Quà,Kado")]
    public void TextsThatKeepTheGlossaryAreTaken(string row)
    {
        Append(Glossary.File, Box);
        Append(Texts, row);

        Build();
    }

    /// <summary>
    /// An exception covers only its own phrase: in "A gift box in a box" the second box still needs
    /// its term. The avoided Korean word is refused even where the English does not mention a box.
    /// </summary>
    [Theory]
    [InlineData("2,,Open the box,开箱,箱,상자,開箱子,Abre el cofre,กล่อง,hộp,kotak", "row 2, column Spanish: the English says box, but the text lacks \"caja\"")]
    [InlineData("2,,Boxes!,开箱,箱,상자,開,caja,กล่อง,hộp,kotak", "row 2, column ChineseTraditional: the English says box")]
    [InlineData("2,,A gift box in a box,礼盒,箱,상자,箱,caja,กล่อง,hộp,Kado", "row 2, column Indonesian: the English says box")]
    [InlineData("2,,A gift,礼物,ギフト,선물 박스,禮物,Regalo,ของขวัญ,Quà,Kado", "row 2, column Korean: \"박스\" is another name for box")]
    public void ATextWithoutItsLanguagesTermIsRefused(string row, string message)
    {
        Append(Glossary.File, Box);
        Append(Texts, row);

        AssertRefused(Texts, message);
    }

    /// <summary>
    /// These cases replace the whole file, header included. A JSON file without a known type must
    /// still parse, and a typed one may neither lack a property nor add one. List entries are
    /// counted from 1 as rows, whereas the nested skins[0] counts from 0.
    /// </summary>
    [Theory]
    [InlineData("tables/Task.csv", "Id,Stars", "row 1: the header must be Id,Star,")]
    [InlineData("data/Extra.json", "[\n1,,", "line 2")]
    [InlineData(Glossary.File, "Term,English", "row 1: the header must be Term,English,Except,")]
    [InlineData(Glossary.File, $"{GlossaryHeader}\n{Box}\n{Box}", "row 3, column Term: Box is already used")]
    [InlineData(Glossary.File, $"{GlossaryHeader}\nBox,box,,Klingon: box,箱,箱,상자,箱,caja,กล่อง,hộp,kotak", "row 2, column Avoid: \"Klingon:box\" is not")]
    [InlineData(Glossary.File, $"{GlossaryHeader}\nBox,box,,,箱,箱,,箱,caja,กล่อง,hộp,kotak", "row 2, column Korean: the cell is empty")]
    [InlineData("data/GameBgSO.json", """{ "GameBgConfigs": [{ "Icon": "star" }] }""", "UnlockBlockId")]
    [InlineData("data/GameBgSO.json", """{ "GameBgConfigs": [], "Colour": 1 }""", "Colour")]
    [InlineData("data/GameBgSO.json", """{ "GameBgConfigs": [{ "Icon": "star", "UnlockBlockId": 5 }] }""", "row 1, column UnlockBlockId")]
    [InlineData("data/DecorationConfig.json", """
        { "allDecorations": [{
          "name": "q1", "decorationName": "oven", "defaultSkin": { "skinName": "a", "skinIcon": "star", "skinSprite": "star" },
          "skins": [{ "skinName": "b", "skinIcon": "star", "skinSprite": "lost" }] }] }
        """, "row 1, column skins[0].skinSprite: there is no sprite \"lost\"")]
    public void AFaultyFileIsRefusedByItsPlace(string file, string text, string message)
    {
        Write(file, text);

        AssertRefused(file, message);
    }

    /// <summary>
    /// Both checks look for a part of the message, so it may say more than the case expects.
    /// </summary>
    private void AssertRefused(string file, string message)
    {
        var fault = Assert.Throws<ContentException>(Build);
        Assert.Contains(file, fault.Message);
        Assert.Contains(message, fault.Message);
    }

    /// <summary>
    /// The only sprite that exists here is "star"; any other name, such as "lost", is refused.
    /// </summary>
    private void Build() => DataBuild.Run(_root, sprite => sprite == "star", Folder("out"), Folder("code"));

    private OutputFolder Folder(string name) => new(Path.Combine(_root, name));

    private void Write(string file, string text) => new OutputFolder(_root).Write(file, text);

    /// <summary>
    /// The line break goes first because the constructor's files end without one; the first
    /// appended row thus lands on row 2.
    /// </summary>
    private void Append(string file, string rows) => File.AppendAllText(Path.Combine(_root, file), $"\n{rows}");
}
