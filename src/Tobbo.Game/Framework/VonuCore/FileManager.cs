/*
 * Stores pictures as PNG files and keeps a list of their names in the preferences, with decoded
 * images cached in memory. SaveTexture writes the file and then lists it; TryLoadTexture goes from
 * the cache to the disk, and GetSprite wraps its result. Both check through TextureExists, which
 * brings the list into line with the disk. The cache is emptied when a scene unloads or memory
 * runs low, while the files stay.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using SkiaSharp;

namespace Tobbo.Game.Framework.VonuCore;

/// <summary>Keeps downloaded pictures as files in the data folder, so that each is fetched once.</summary>
public sealed class FileManager : Manager<FileManager>
{
    public const string PLAYERPREFS_KEY = "VonuCore_FilesList";

    private readonly Dictionary<string, SKImage> _cachedTextures = [];
    private NameList _nameList = new();

    /// <summary>
    /// Set at the end of OnStart, even if the stored list was unreadable; until then the list lacks
    /// the stored names.
    /// </summary>
    public bool IsReady { get; private set; }

    /// <summary>
    /// This is the live list, not a copy, so it changes with later saves and corrections.
    /// </summary>
    public IReadOnlyList<string> GetFilesList() => _nameList.list;

    public string CreateTexturePathFromName(string name) => DataFolder.PathOf(FileOf(name));

    /// <summary>The disk has the last word; the list is corrected to match it.</summary>
    public bool TextureExists(string name)
    {
        // A file that is present but unlisted is added and gives true; a listed name whose file is
        // gone is removed and gives false. So a mere query can write to the preferences.
        var (listed, exists) = (_nameList.list.Contains(name), DataFolder.Exists(FileOf(name)));
        if (listed == exists) return exists;
        Log.Error(exists ? $"Name {name} is NOT in the list but actually exists!" : $"Name {name} is in the list but not actually exists!");
        SetListed(name, exists);
        return exists;
    }

    /// <summary>Whether it was written; an existing picture is never overwritten.</summary>
    public bool SaveTexture(string name, SKImage texture)
    {
        if (TextureExists(name))
        {
            Log.Error($"Texture {name} already exists!");
            return false;
        }
        using var png = texture.Encode(SKEncodedImageFormat.Png, 100);
        // The name is listed only after the write succeeded, so a failed write leaves no entry
        // without a file.
        if (!DataFolder.Write(FileOf(name), png.ToArray())) return false;
        SetListed(name, true);
        return true;
    }

    public bool TryLoadTexture(string? name, [NotNullWhen(true)] out SKImage? texture)
    {
        texture = null;
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("name is null or empty");
            return false;
        }
        // A cached picture is returned without looking at the disk, even if its file has gone
        // since.
        if (_cachedTextures.TryGetValue(name, out texture)) return true;
        if (!TextureExists(name)) return false;

        // A failed read becomes an empty array, so missing and empty data take the same path as a
        // damaged picture.
        var bytes = DataFolder.Read(FileOf(name)) ?? [];
        texture = bytes.Length > 0 ? Sprite.Decode(bytes) : null;
        // TryAdd gives true here, as the cache was just found to lack this name.
        if (texture is not null) return _cachedTextures.TryAdd(name, texture);

        // Left on disk, the damaged file would be taken back into the list and never downloaded anew.
        Log.Warning(bytes.Length == 0 ? $"byteArray is null for name {name}" : $"Failed to load image {CreateTexturePathFromName(name)}");
        DataFolder.Delete(FileOf(name));
        SetListed(name, false);
        return false;
    }

    public Sprite? GetSprite(string name)
    {
        if (TryLoadTexture(name, out var texture)) return Utils.CreateSprite(texture);
        Log.Error($"No texture found with name {name}");
        return null;
    }

    /// <summary>
    /// Affects memory alone; the next load decodes the file again.
    /// </summary>
    public void ClearCachedTextures() => _cachedTextures.Clear();

    public void SaveFileNamesToPreferences() => Preferences.SetString(PLAYERPREFS_KEY, Json.Write(_nameList));

    protected override void OnSetUp()
    {
        Director.SceneUnloaded += OnSceneUnloaded;
        Stage.LowMemory += OnLowMemory;
    }

    protected override void OnTearDown()
    {
        Director.SceneUnloaded -= OnSceneUnloaded;
        Stage.LowMemory -= OnLowMemory;
    }

    protected override void OnStart()
    {
        // Unreadable JSON leaves the empty list in place. The files are not lost: TextureExists
        // lists each again when it is asked for.
        try
        {
            if (Preferences.GetString(PLAYERPREFS_KEY) is { Length: > 0 } stored) _nameList = Json.Read<NameList>(stored);
        }
        catch (JsonException exception)
        {
            Log.Error("The list of downloaded pictures cannot be read.", exception);
        }
        IsReady = true;
    }

    private static string FileOf(string name) => name + ".png";

    private void OnSceneUnloaded(Scene scene) => ClearCachedTextures();

    private void OnLowMemory()
    {
        Log.Info("OnLowMemory");
        ClearCachedTextures();
        GC.Collect();
    }

    private void SetListed(string name, bool listed)
    {
        // Removing first keeps a name from being listed twice.
        _nameList.list.Remove(name);
        if (listed) _nameList.list.Add(name);
        SaveFileNamesToPreferences();
    }

    public sealed class NameList
    {
        public List<string> list = [];
    }
}
