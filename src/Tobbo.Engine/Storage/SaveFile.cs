using System.Text;

namespace Tobbo.Engine.Storage;

/// <summary>A record in the data folder that must never be lost: its last good copy is kept, and loads if the file is damaged.</summary>
internal sealed class SaveFile<T>(string name) where T : class, new()
{
    private readonly string backup = name + ".previous";
    private string? stored;
    private bool blocked;

    public T Load() => Read(name) ?? Read(backup) ?? new T();

    /// <summary>The copy that the last save replaced, if it can be read; it is left where it is.</summary>
    public T? LoadEarlier() =>
        Json.TryRead<T>(Encoding.UTF8.GetString(DataFolder.Read(backup) ?? []), out var record) ? record : null;

    /// <summary>False when the record could not be written; it is written whole at the next call.</summary>
    public bool Save(T record)
    {
        var text = Json.Write(record, indented: true);
        if (text == stored) return true;
        if (blocked)
        {
            Log.Error($"Not saving over {name}, which could be neither read nor set aside.");
            return false;
        }
        if (!DataFolder.Write(name, Encoding.UTF8.GetBytes(text), backup)) return false;
        stored = text;
        return true;
    }

    private T? Read(string file)
    {
        if (!DataFolder.Exists(file)) return null;
        var text = Encoding.UTF8.GetString(DataFolder.Read(file) ?? []);
        if (!Json.TryRead<T>(text, out var record))
        {
            blocked |= !DataFolder.SetAside(file);
            return null;
        }

        if (file == name) stored = text;
        return record;
    }
}
