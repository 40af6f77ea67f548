/*
 * Fetches pictures over the web as steps that a routine can wait on, and stores them in the file
 * cache. DownloadOrLoadTexture tries the cache first and calls DownloadTexture on a miss; its
 * caller gets the cache name, not the image, which is disposed after saving.
 */
using SkiaSharp;

namespace Tobbo.Game.Framework.VonuCore;

public static partial class Utils
{
    private static readonly WebLimits PictureLimits = new(Bytes: 8 << 20);

    public static Sprite CreateSprite(SKImage texture) => Sprite.FromImage(texture);

    /// <summary>Makes sure that the image cache holds a usable picture under the name, and hands the name on.</summary>
    public static IEnumerable<Wait> DownloadOrLoadTexture(string name, string url, Action<string> assign, Action? onFailed)
    {
        var cached = FileManager.instance.TryLoadTexture(name, out _);
        if (!cached)
        {
            SKImage? downloaded = null;
            foreach (var wait in DownloadTexture(url, texture => downloaded = texture)) yield return wait;
            using var texture = downloaded;
            // Looks in the cache again, as the same name may have been saved during the wait.
            cached = texture is not null && (FileManager.instance.TextureExists(name) || FileManager.instance.SaveTexture(name, texture));
        }
        if (cached) assign(name);
        else onFailed?.Invoke();
    }

    public static IEnumerable<Wait> DownloadTexture(string uri, Action<SKImage> assign)
    {
        using var call = WebCall.Get(uri, PictureLimits);
        yield return Wait.Until(() => call.IsDone);
        // A picture that can't be decoded never reaches assign, so DownloadOrLoadTexture finds
        // null and calls onFailed.
        if (call.Error is not null) Log.Error(call.Error);
        else if (Sprite.Decode(call.Bytes) is { } texture) assign(texture);
    }
}
