using Crumbtown.Game.Config;

namespace Crumbtown.Game.Framework.Configuration;

/// <summary>Reads the table files of the built content.</summary>
public sealed class ConfigManager
{
    /// <summary>The path of the file that was asked for last: after a failure, the one to blame.</summary>
    public string CurrentFile { get; private set; } = "";

    public async Task<Tables> LoadAllUserConfig()
    {
        var tables = new Tables();
        await tables.LoadAsync(ConfigLoader);
        return tables;
    }

    public Tables EditorInitConfig()
    {
        var tables = new Tables();
        tables.Load(LoadByteBuf);
        return tables;
    }

    /// <summary>The files are small and local, so each is there at once.</summary>
    public Task<RowBuffer> ConfigLoader(string file) => Task.FromResult(LoadByteBuf(file));

    public RowBuffer LoadByteBuf(string file)
    {
        CurrentFile = TableFile.PathOf(file);
        return new RowBuffer(App.Current.Content.ReadBytes(CurrentFile));
    }
}
