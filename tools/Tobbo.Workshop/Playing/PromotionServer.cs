/*
 * Fills the Files table inherited from LoopbackServer with drawn PNG pictures and a JSON list.
 * Game stores a game's two pictures and returns its entry, but the entry is listed only once the
 * caller passes it to List. A further call of List replaces the whole list.
 */
using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;
using Tobbo.Game.Promotion;

namespace Tobbo.Workshop.Playing;

/// <summary>A server on loopback with a list of invented games and their pictures.</summary>
public sealed class PromotionServer : LoopbackServer
{
    public const string ListPath = "/" + PromotionList.Path;

    /// <summary>Serves two pictures for a game, and gives its entry for the list.</summary>
    public JsonObject Game(string id, string title = "Untitled", uint color = 0x3E8EF7, Sprite? hero = null)
    {
        Files[$"/{id}/icon"] = Picture(200, 200, Color.Hex(color), hero);
        Files[$"/{id}/banner"] = Picture(830, 300, Color.Hex(color), hero);
        return new JsonObject
        {
            ["gameID"] = id,
            ["platforms"] = new JsonArray("Android"),
            ["ribbon"] = "New",
            ["title"] = title,
            ["Android"] = new JsonObject { ["bundleIdentifier"] = $"com.vonu.{id}" },
            ["appStoreID"] = 1,
            ["urlScheme"] = id,
            ["imageUrls"] = new JsonObject { ["icon"] = $"{Address}/{id}/icon", ["wideBanner"] = $"{Address}/{id}/banner" },
        };
    }

    /// <summary>
    /// A JsonNode can have only one parent, so an entry that was already listed throws when it is
    /// passed again. The strips are spliced in as they stand and must be valid JSON.
    /// </summary>
    public void List(JsonNode?[] games, string strips = "[]") =>
        Files[ListPath] = Encoding.UTF8.GetBytes($$"""{ "Games": {{new JsonArray(games).ToJsonString()}}, "Strips": {{strips}} }""");

    private static byte[] Picture(int width, int height, Color color, Sprite? hero)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var halo = new SKPaint { Color = color.Lighter(0.3f), IsAntialias = true };
        canvas.Clear(color);
        // The radius is over half the height, so the halo runs off the top and bottom: 186 against
        // 150 on the banner.
        canvas.DrawCircle(width / 2f, height / 2f, height * 0.62f, halo);
        hero?.Paint(canvas, SKRect.Create((width - height * 0.7f) / 2, height * 0.12f, height * 0.7f, height * 0.7f));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
