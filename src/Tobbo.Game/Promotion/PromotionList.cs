using System.Globalization;
using System.Text.Json;

namespace Tobbo.Game.Promotion;

/// <summary>Reads the downloaded list of games. It comes from outside, so whatever is incomplete or unsafe in it is passed over.</summary>
public sealed class PromotionList(JsonElement root)
{
    /// <summary>Under the deployment's promotion address.</summary>
    public const string Path = "Corvane/VonuPortfolioV2.json";

    private const string Platform = "Android";

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static PromotionList Parse(string text) => JsonElement.Parse(text) is { ValueKind: JsonValueKind.Object } root
        ? new PromotionList(root)
        : throw new JsonException("The list is not a JSON object.");

    /// <summary>A new record for each usable entry, ranked in the list's own order.</summary>
    public IEnumerable<Entry> Games()
    {
        var entries = Items(root, "Games");
        return entries.Select((entry, index) => Read(entry, entries.Count - index)).OfType<Entry>();
    }

    /// <summary>The ranks that the wide-banner strips give to games.</summary>
    public IEnumerable<(string GameID, int Order)> Strips()
    {
        foreach (var strip in Items(root, "Strips").Where(strip => Text(strip, "type") == "wideBanner"))
        {
            var hasOrder = int.TryParse(Text(strip, "order"), CultureInfo.InvariantCulture, out var order);
            if (hasOrder && Items(strip, "gameID") is [var first, ..] && Text(first) is { } id) yield return (id, order);
        }
    }

    private static Entry? Read(JsonElement entry, int sort)
    {
        if (!Items(entry, "platforms").Exists(platform => Text(platform) == Platform)
            || Text(entry, "gameID") is not { } id
            || Text(entry, "title") is not { } title
            || Text(entry, "ribbon") is not { } ribbon
            || Text(entry, "appStoreID") is not { } otherStoreId
            || Text(entry, "urlScheme") is not { } scheme
            || Text(entry, Platform, "bundleIdentifier") is not { } package || !IsPackageName(package)
            || Text(entry, "imageUrls", "icon") is not { } icon || WebAddress.Parse(icon) is null
            || Text(entry, "imageUrls", "wideBanner") is not { } banner || WebAddress.Parse(banner) is null)
        {
            return null;
        }

        var game = new GameParams
        {
            gameID = id,
            gameTitle = title,
            androidStoreId = package,
            iosStoreId = otherStoreId,
            urlScheme = scheme,
            sort = sort,
            ribbonTitle = Enum.TryParse(ribbon, out RibbonTitle parsed) && Enum.IsDefined(parsed) ? parsed : RibbonTitle.Popular,
        };
        return new Entry(game, icon, banner);
    }

    // The name ends up in a link, where any other character could change what is opened.
    private static bool IsPackageName(string name) => name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '.');

    private static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;

    private static List<JsonElement> Items(JsonElement owner, string name) =>
        Member(owner, name) is { ValueKind: JsonValueKind.Array } array ? [.. array.EnumerateArray()] : [];

    private static string? Text(JsonElement owner, params string[] path)
    {
        try
        {
            return path.Aggregate(owner, Member) is { ValueKind: JsonValueKind.String or JsonValueKind.Number } value ? $"{value}" : null;
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair passes the parser, and fails only when it is read.
            return null;
        }
    }

    public sealed record Entry(GameParams Game, string IconUrl, string BannerUrl);
}
