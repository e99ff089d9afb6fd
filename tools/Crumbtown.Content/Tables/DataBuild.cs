/*
 * Compiles each table from its CSV file, loads the result back, writes it, then checks the JSON
 * assets and finally all references. The References object is shared by the table and asset steps,
 * which only add to it. The returned table set is the one filled by the loading, so callers can
 * look up rows in it.
 */
using Crumbtown.Game.Config;
using TableSet = Crumbtown.Game.Config.Tables;

namespace Crumbtown.Content.Tables;

/// <summary>Builds the table files, the designer assets and the text ids, and checks every reference between them.</summary>
internal static class DataBuild
{
    public static TableSet Run(string contentFolder, Func<string, bool> hasSprite, OutputFolder output, OutputFolder code)
    {
        var references = new References();
        var texts = LanguageFiles.Read(contentFolder);
        Glossary.Check(contentFolder, texts);
        var tables = new TableSet();
        foreach (var file in tables.Files)
        {
            var rowType = RowTypeOf(file);
            var source = SourceOf(rowType);
            // The texts were read above for the glossary check, so they are not read again.
            var rows = rowType == typeof(Language_Config)
                ? texts
                : CsvRow.ReadAll(contentFolder, source, TableCompiler.ColumnsOf(rowType));
            var bytes = TableCompiler.Compile(rowType, rows, references);
            ReadBack(file, bytes, source);
            output.Write(TableFile.PathOf(file.Name), bytes);
        }

        new AssetCompiler(contentFolder, references).WriteTo(output);
        // This must come last: a cell may refer to a table that is compiled after its own, and Has
        // needs the tables loaded. Sprites are found by name; every other key must be a whole
        // number.
        references.Check((target, key) =>
            target == Target.Sprite ? hasSprite(key) : int.TryParse(key, out var id) && Has(tables, target, id));
        code.Write("TextId.g.cs", LanguageFiles.GenerateTextIds(texts));
        return tables;
    }

    /// <summary>
    /// The row type is the last type argument of the table's generic base class.
    /// </summary>
    public static Type RowTypeOf(TableFile file) => file.TableType.BaseType!.GenericTypeArguments[^1];

    /// <summary>
    /// Language_Config, for example, comes from tables/Language.csv.
    /// </summary>
    public static string SourceOf(Type rowType) => $"tables/{rowType.Name.Replace("_Config", "")}.csv";

    /// <summary>Loads the file as the game will, so that whatever the game would refuse is refused here.</summary>
    private static void ReadBack(TableFile file, byte[] bytes, string source)
    {
        try
        {
            // Besides testing the bytes, this fills the table object that Has and the caller use
            // later.
            file.Read(new RowBuffer(bytes));
        }
        catch (Exception fault) when (fault is RowFormatError or ArgumentException)
        {
            throw new ContentException($"{source}: {fault.Message}");
        }
    }

    /// <summary>
    /// Sprite has no case, as the caller answers it first; a new target needs one here or it
    /// throws.
    /// </summary>
    private static bool Has(TableSet tables, Target target, int id) => target switch
    {
        Target.Item => tables.TbTapBuildProp_Config.GetById(id) is not null,
        Target.Recipe => tables.TbTapBuildPropUp_Config.GetById(id) is not null,
        Target.Drop => tables.TbTapBuildDrop_Config.GetById(id) is not null,
        Target.Clouds => tables.TbTapBuildCloud_Config.GetById(id) is not null,
        Target.Block => tables.TbBakery_Config.GetById(id) is not null,
        Target.Customer => tables.TbNpc_Config.GetById(id) is not null,
        Target.Text => tables.TbLanguage_Config.GetOrDefault(id) is not null,
        _ => throw new ArgumentOutOfRangeException(nameof(target)),
    };
}
