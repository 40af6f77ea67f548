using System.Text;

namespace Tobbo.Game.Content.Utilities;

/// <summary>Keeps a record as a JSON file in the data folder.</summary>
public static class StorageHandler
{
    public static void SaveData(object objectToSave, string fileName) =>
        DataFolder.Write(FileOf(fileName), Encoding.UTF8.GetBytes(Json.Write(objectToSave)));

    /// <summary>The caller names the type, so that a file cannot choose what gets made. Nothing when the file is absent.</summary>
    public static T? LoadData<T>(string fileName) where T : class =>
        DataFolder.Read(FileOf(fileName)) is { } content ? Json.Read<T>(Encoding.UTF8.GetString(content)) : null;

    private static string FileOf(string fileName) => fileName.Contains("..") || fileName.IndexOfAny(['/', '\\', ':']) >= 0
        ? throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName))
        : fileName + ".data";
}
