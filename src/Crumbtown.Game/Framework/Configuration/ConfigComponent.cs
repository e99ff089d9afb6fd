using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Configuration;

/// <summary>Tells how the load of the tables ended. After a failure the message is the path of the file that could not be read.</summary>
public delegate void LoadConfigCompleteCallback(bool result, string resultMessage);

/// <summary>Owns the configuration tables and serves the texts in the player's language.</summary>
public sealed class ConfigComponent : FrameworkComponent
{
    /// <summary>Null until every table has loaded.</summary>
    public Tables Tables { get; private set; } = null!;

    /// <summary>Reads the designer-made assets, before the tables.</summary>
    public Action? LoadAssets { get; init; }

    public SystemLanguage SystemLanguage { get; private set; }

    public void SetLanguage(SystemLanguage language) => SystemLanguage = language;

    /// <summary>Starts the load and returns at once, so that the splash is on the screen first.</summary>
    public void LoadAllUserConfig(LoadConfigCompleteCallback onComplete) => LoadTables(onComplete).Forget();

    /// <summary>Loads the tables at once, for a tool that has no launch.</summary>
    public void EditorInitConfig() => Tables = new ConfigManager().EditorInitConfig();

    /// <summary>The text with that id, or the empty text when there is none.</summary>
    public string GetLanguageMsg(int id) =>
        Tables.TbLanguage_Config.GetOrDefault(id) is { } row ? TextOf(row).Replace("\\n", "\n", StringComparison.Ordinal) : "";

    /// <summary>Characters a second for text that is typed out.</summary>
    public uint GetLanguageSpeed() => SystemLanguage switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => 20,
        SystemLanguage.Japanese or SystemLanguage.Korean => 20,
        SystemLanguage.Thai => 60,
        _ => 40,
    };

    public TbDecoration_Config GetDecorationConfig() => Tables.TbDecoration_Config;
    public TbDecoration_Config GetFloorConfig() => Tables.TbDecoration_Config;
    public TbDecoration_Config GetWindowConfig() => Tables.TbDecoration_Config;
    public TbWallpaper_Config GetWallpaperConfig() => Tables.TbWallpaper_Config;

    protected override void OnCreate()
    {
        base.OnCreate();
        SystemLanguage = DeviceLanguage.Current;
    }

    private async Task LoadTables(LoadConfigCompleteCallback onComplete)
    {
        await Node.NextFrame();
        var manager = new ConfigManager();
        try
        {
            LoadAssets?.Invoke();
            Tables = await manager.LoadAllUserConfig();
        }
        catch (Exception error)
        {
            // Whatever the damage, the launch must hear of it: otherwise it would wait for ever.
            var file = (error as DamagedFileException)?.File ?? manager.CurrentFile;
            Log.Error($"Cannot load {file}: {error.GetBaseException().Message}");
            onComplete(false, file);
            return;
        }

        onComplete(true, "");
    }

    private string TextOf(Language_Config row) => SystemLanguage switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => row.Schinese,
        SystemLanguage.ChineseTraditional => row.ChineseTraditional,
        SystemLanguage.Japanese => row.Japanese,
        SystemLanguage.Korean => row.Korean,
        SystemLanguage.Spanish => row.Spanish,
        SystemLanguage.Thai => row.Thai,
        SystemLanguage.Vietnamese => row.Vietnamese,
        SystemLanguage.Indonesian => row.Indonesian,
        _ => row.English,
    };
}
