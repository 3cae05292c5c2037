using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Rangefall.Data.Config;

namespace Rangefall.StandIns.Web;

/// <summary>The SQLite file of the local services. It is open only during a statement, so games can share it.</summary>
internal sealed class ServiceStore(string? path)
{
    private const string DefaultName = "services.db";
    private const int LockSeconds = 5;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (uid TEXT PRIMARY KEY, name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS scores (
            board TEXT, uid TEXT, day INTEGER, score INTEGER NOT NULL, extra TEXT NOT NULL,
            PRIMARY KEY (board, uid, day));
        CREATE TABLE IF NOT EXISTS transfers (
            code_hash TEXT PRIMARY KEY, content TEXT, md5 TEXT, version INTEGER, device_info TEXT, user_info TEXT);
        CREATE TABLE IF NOT EXISTS redemptions (uid TEXT, type TEXT, code TEXT NOT NULL, PRIMARY KEY (uid, type));
        """;

    // A data folder that is not on a disk gets a store in memory, which lasts as long as the folder does.
    private static readonly ConditionalWeakTable<IStorage, SqliteConnection> _inMemory = [];

    /// <summary>The file, or null for memory. A relative setting is taken from the data folder.</summary>
    private string? FilePath => path ?? (Application.Storage, GameSettings.GameSettingInfo.LocalServicesPath) switch
    {
        (DiskStorage disk, "") => disk.PathOf(DefaultName),
        (DiskStorage disk, var set) => Path.GetFullPath(set, Path.GetDirectoryName(disk.PathOf(DefaultName))!),
        _ => null,
    };

    /// <summary>Runs a statement whose parameters are $1, $2 and so on, and returns its rows.</summary>
    public List<object[]> Run(string sql, params object[] values)
    {
        using var onDisk = FilePath is { } file ? Open(file) : null;
        using var command = (onDisk ?? _inMemory.GetValue(Application.Storage, _ => Open(":memory:"))).CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(values.Select((value, i) => new SqliteParameter($"${i + 1}", value)));

        using var reader = command.ExecuteReader();
        var rows = new List<object[]>();
        while (reader.Read())
        {
            rows.Add(new object[reader.FieldCount]);
            reader.GetValues(rows[^1]);
        }

        return rows;
    }

    private static SqliteConnection Open(string source)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Pooling = false,
            DefaultTimeout = LockSeconds,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            using var create = new SqliteCommand(Schema, connection);
            create.ExecuteNonQuery();
            return connection;
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }
}
