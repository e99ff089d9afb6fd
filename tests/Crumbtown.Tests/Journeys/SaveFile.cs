using Microsoft.Data.Sqlite;

namespace Crumbtown.Tests.Journeys;

/// <summary>A save's values as they lie in its file, read without the game and without changing the file.</summary>
internal static class SaveFile
{
    public static Dictionary<string, object> Values(string path)
    {
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM kv";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);
        return values;
    }
}
