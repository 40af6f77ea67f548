/*
 * Downloads the list of games, then the icon and banner of each, and leaves in _activePromoGames
 * only the games that can be promoted. DownloadMoreGames guards against overlapping passes and
 * runs the two stages, DownloadVonuPortfolioPlist and TakeGames. Fetch runs beside the loop for
 * each picture, and pending counts those still under way.
 */
using Tobbo.Game.Framework.Startup;
using Tobbo.Game.Framework.VonuCore;
using Utils = Tobbo.Game.Framework.VonuCore.Utils;

namespace Tobbo.Game.Promotion;

// The list is fetched once a run; each pass over it fetches the pictures that are still missing.
public sealed partial class MoreGamesManager
{
    public const int PARALLEL_DOWNLOAD_AMOUNT = 3;

    private string thisGameUrlScheme = "";
    private PromotionList? _vonuPortfolioJson;
    /// <summary>
    /// Starts at zero in each pass; when it ends above zero, the next return to the game runs
    /// another pass.
    /// </summary>
    private int downloadFailCount;
    private int pending;

    public bool downloadInProgress { get; private set; }

    private IEnumerable<Wait> DownloadMoreGames()
    {
        if (downloadInProgress || Deployment.Current.promotionAddress == "") yield break;
        downloadInProgress = true;
        // The parsed list is kept, so a later pass goes straight to the pictures; after a failure
        // it is still null and is asked for again.
        if (_vonuPortfolioJson is null)
        {
            foreach (var wait in DownloadVonuPortfolioPlist()) yield return wait;
        }
        if (_vonuPortfolioJson is { } list)
        {
            foreach (var wait in TakeGames(list)) yield return wait;
        }
        downloadInProgress = false;
    }

    private IEnumerable<Wait> DownloadVonuPortfolioPlist()
    {
        using var call = WebCall.Get($"{Deployment.Current.promotionAddress.TrimEnd('/')}/{PromotionList.Path}");
        yield return Wait.Until(() => call.IsDone);
        if (call.Error is not null)
        {
            Log.Warning(call.Error);
            yield break;
        }

        // Beside a window on another thread, so that a long list does not stall the logo; without one on the spot, as all such work.
        var text = call.Text;
        var parse = new Chore<PromotionList>(() => PromotionList.Parse(text));
        yield return Wait.Until(() => parse.IsDone);
        // C# allows no yield inside a try with a catch, so the waiting is done before it.
        try
        {
            _vonuPortfolioJson = parse.Value;
        }
        catch (Exception exception)
        {
            Log.Error("The list of games cannot be read.", exception);
        }
    }

    private IEnumerable<Wait> TakeGames(PromotionList list)
    {
        downloadFailCount = 0;
        yield return Wait.Until(() => FileManager.instance.IsReady);
        foreach (var (game, iconUrl, bannerUrl) in list.Games())
        {
            // Games that lost a picture were dropped at the end of the last pass, so they are not
            // found here and get fetched again. A repeated ID within the list keeps its first
            // entry.
            if (GetActivePromoGameWithID(game.gameID) is not null) continue;
            Run(Fetch(iconUrl, name => game.IconTextureName = name));
            Run(Fetch(bannerUrl, name => game.BannerTextureName = name));
            _activePromoGames.Add(game);
            // Checked once a game, after two fetches, so the count can pass the limit: 3 running
            // and 2 more make 5, and the loop waits until 3 are left.
            if (pending >= PARALLEL_DOWNLOAD_AMOUNT) yield return Wait.Until(() => pending <= PARALLEL_DOWNLOAD_AMOUNT);
            yield return Wait.Frame;
        }

        // A strip's order replaces the rank that came from the place in the list; strips for
        // unknown games are ignored.
        foreach (var (gameID, order) in list.Strips()) GetActivePromoGameWithID(gameID)?.sort = order;
        thisGameUrlScheme = SettingsManager.instance.MainSettings.schemeUrl;
        // The cleaning drops games without both pictures, so it must wait for the last fetch, and
        // it needs the scheme set above to leave out this game itself.
        yield return Wait.Until(() => pending == 0);
        _activePromoGames = GetCleanPromoGames();
    }

    private IEnumerable<Wait> Fetch(string url, Action<string> assign)
    {
        pending++;
        foreach (var wait in Utils.DownloadOrLoadTexture(Utils.CalculateMD5Hash(url), url, assign, () => downloadFailCount++))
        {
            yield return wait;
        }
        pending--;
    }

    private List<GameParams> GetCleanPromoGames() =>
        _activePromoGames.FindAll(game => game.urlScheme != thisGameUrlScheme && game.androidStoreId != "" && game.IsAvailable());
}
