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

    /// <summary>The files are small and local, so each is there at once.</summary>
    public Task<RowBuffer> ConfigLoader(string file)
    {
        CurrentFile = TableFile.PathOf(file);
        return Task.FromResult(new RowBuffer(App.Current.Content.ReadBytes(CurrentFile)));
    }
}
