using Microsoft.Data.Sqlite;

namespace Vexmoor.Tools;

/// <summary>An account's save as it stands on the disk, read without disturbing the game that is writing it.</summary>
internal static class StoredSave
{
    /// <summary>The enciphered text; null while there is none.</summary>
    public static string? Text(string dataDirectory, string account)
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataDirectory, "device.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(address.ToString());
        connection.Open();
        using SqliteCommand query = connection.CreateCommand();
        query.CommandText = "SELECT value FROM entries WHERE store = 'store' AND name = $account";
        query.Parameters.AddWithValue("$account", account);
        return query.ExecuteScalar() as string;
    }

    /// <summary>The highest stage that is open; 0 without a save.</summary>
    public static uint Stage(string dataDirectory, string account) => Text(dataDirectory, account) is { } text
        ? Json.Read<Date_Level>(JiaMi.Decrypt(text, new CipherKeys().Save).Split('$')[(int)Date_LeiXing.GuanKa]).GuanKaLevel
        : 0;
}
