/*
 * Loads the configuration in two passes and keeps each table twice: in a typed property for
 * callers and in _registry for work over the whole set. Files pairs a file name with a delegate
 * that builds a table and assigns its property. LoadAsync runs these delegates in turn, then lets
 * the tables resolve their references. Load takes the same path for a loader that returns its
 * buffer directly. TranslateText walks the registry, so it has to come after a load.
 */
namespace Crumbtown.Game.Config;

/// <summary>Every configuration table: filled once at start, read-only afterwards. A table is null until it has loaded.</summary>
public sealed class Tables
{
    /// <summary>
    /// Keyed by TableFile.Key, such as "Error.TbCodeInfo", and handed to Resolve so that a table
    /// can find others by that key. It enumerates in insertion order, so resolving and translating
    /// follow the order of Files.
    /// </summary>
    private readonly OrderedDictionary<string, Table> _registry = [];

    /// <summary>
    /// A table needs both a property here and an entry in Files, whose delegate sets it. The
    /// compiler infers the entry's table type from the property, and the file name and key follow
    /// from that: with the group "Common", this one gives "common_tbglobalconfig" and
    /// "Common.TbGlobalConfig".
    /// </summary>
    public TbGlobalConfig TbGlobalConfig { get; set; } = null!;
    public TbErrorInfo TbErrorInfo { get; set; } = null!;
    public TbCodeInfo TbCodeInfo { get; set; } = null!;
    public TbUIForm_Config TbUIForm_Config { get; set; } = null!;
    public TbSounds_Config TbSounds_Config { get; set; } = null!;
    public TbLanguage_Config TbLanguage_Config { get; set; } = null!;
    public TbDecoration_Config TbDecoration_Config { get; set; } = null!;
    public TbWallpaper_Config TbWallpaper_Config { get; set; } = null!;
    public TbChild_Config TbChild_Config { get; set; } = null!;
    public TbMonopolyLucky_Config TbMonopolyLucky_Config { get; set; } = null!;
    public TbMonopolyShop_Config TbMonopolyShop_Config { get; set; } = null!;
    public TbMonopolyGridEvent_Config TbMonopolyGridEvent_Config { get; set; } = null!;
    public TbTapBuildProp_Config TbTapBuildProp_Config { get; set; } = null!;
    public TbTapBuildPropUp_Config TbTapBuildPropUp_Config { get; set; } = null!;
    public TbTapBuildDrop_Config TbTapBuildDrop_Config { get; set; } = null!;
    public TbTapBuildCloud_Config TbTapBuildCloud_Config { get; set; } = null!;
    public TbTapBuildLevelExperience_Config TbTapBuildLevelExperience_Config { get; set; } = null!;
    public TbTapBuildLevel_Config TbTapBuildLevel_Config { get; set; } = null!;
    public TbBakery_Config TbBakery_Config { get; set; } = null!;
    public TbNpc_Config TbNpc_Config { get; set; } = null!;
    public TbTask_Config TbTask_Config { get; set; } = null!;

    /// <summary>The files of the set, in the order in which they load.</summary>
    public IReadOnlyList<TableFile> Files =>
    [
        TableFile.Of("Common", buffer => TbGlobalConfig = new(buffer)),
        TableFile.Of("Error", buffer => TbErrorInfo = new(buffer)),
        TableFile.Of("Error", buffer => TbCodeInfo = new(buffer)),
        TableFile.Of("Game", buffer => TbUIForm_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbSounds_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbLanguage_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbDecoration_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbWallpaper_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbChild_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbMonopolyLucky_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbMonopolyShop_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbMonopolyGridEvent_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbTapBuildProp_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbTapBuildPropUp_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbTapBuildDrop_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbTapBuildCloud_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbTapBuildLevelExperience_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbTapBuildLevel_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbBakery_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbNpc_Config = new(buffer)),
        TableFile.Of("Game", buffer => TbTask_Config = new(buffer)),
    ];

    /// <summary>Asks the loader for one file after another, by name. The first failure ends the load.</summary>
    public async Task LoadAsync(Func<string, Task<RowBuffer>> loader)
    {
        // The next file is asked for only after the one before it has been read. If the loader or
        // a constructor throws, the tables read so far stay set and registered, but none of them
        // has been resolved by this call.
        foreach (var file in Files)
            _registry[file.Key] = file.Read(await loader(file.Name));
        // Resolving waits for a second loop because a table may refer to one that loads later:
        // TbTapBuildProp_Config comes before the recipes and drops that its rows name.
        foreach (var table in _registry.Values)
            table.Resolve(_registry);
    }

    /// <summary>
    /// Each task is already complete, so LoadAsync runs to its end on the calling thread. GetResult
    /// rethrows the loader's own exception instead of wrapping it in an AggregateException.
    /// </summary>
    public void Load(Func<string, RowBuffer> loader) => LoadAsync(name => Task.FromResult(loader(name))).GetAwaiter().GetResult();

    /// <summary>Offers each translatable field to the translator, which maps a key and a text to a text.</summary>
    public void TranslateText(Func<string, string, string> translator)
    {
        // Before a load the registry is empty and this loop does nothing.
        foreach (var table in _registry.Values)
            table.TranslateText(translator);
    }
}
