using Microsoft.Data.Sqlite;

namespace Velmora.Server.Storage;

/// <summary>
/// One SQLite file, safe to use from any thread and from an operator's command while the servers run.
/// Statements are interpolated strings whose holes become parameters, so no value can ever be read as SQL.
/// </summary>
public sealed class Database : IDisposable
{
    readonly Lock gate = new();
    readonly SqliteConnection connection;
    SqliteTransaction? transaction;

    public Database(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString());
        connection.Open();
        Execute($"PRAGMA journal_mode = WAL");
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql) => Run(sql, command => command.ExecuteNonQuery());

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> readRow) => Run(sql, command =>
    {
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    });

    /// <summary>The first column of the first row, or null when there is no row.</summary>
    public int? QueryInt(FormattableString sql) => Query(sql, row => (int?)row.GetInt32(0)).FirstOrDefault();

    /// <summary>Runs the statements of <paramref name="work"/> all or not at all. A nested call joins the outer one.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            if (transaction is not null)
                return work();

            using var started = transaction = connection.BeginTransaction();
            try
            {
                var result = work();
                started.Commit();
                return result;
            }
            finally
            {
                transaction = null;
            }
        }
    }

    /// <inheritdoc cref="InTransaction{T}"/>
    public void InTransaction(Action work) => InTransaction(() =>
    {
        work();
        return true;
    });

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    T Run<T>(FormattableString sql, Func<SqliteCommand, T> run)
    {
        lock (gate)
        {
            using var command = connection.CreateCommand();
            var parameters = sql.GetArguments()
                .Select((value, index) => command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value));
            command.CommandText = string.Format(sql.Format, [.. parameters.Select(parameter => parameter.ParameterName)]);
            return run(command);
        }
    }
}
