/*
 * Checks the title screen's offers to parents: the list of other games, the rating window and the
 * policies. A local PromotionServer supplies the list and images and records in Asked which paths
 * were requested. OpenTitle starts a player whose settings point at that server, and Settle steps
 * the game until no download is in progress. Tests then read what the manager lists, what the
 * server was asked for and which links the host was told to open. Store and restart behaviour is
 * observed through the host and a restarted player.
 */
using Tobbo.Game.Framework.VonuCore.Windows;
using Tobbo.Game.Promotion;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Promotion;

public sealed class PromotionTests : IDisposable
{
    /// <summary>
    /// Serves both as the configured store address and as the start of the expected links, to which
    /// the query with the bundle id is added.
    /// </summary>
    private const string Store = "https://store.example.org/details";

    private readonly PromotionServer server = new();
    private Player player = null!;

    private static IEnumerable<string> Listed => MoreGamesManager.instance.GetActivePromoGames().Select(game => game.gameID);

    public void Dispose()
    {
        player.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheButtonSlidesInAndTheTilesComeInOrderWithTheGateBeforeTheStore()
    {
        // The list names words twice, yet one tile is expected for it, and none for tobbo1. Orders
        // come both as text, "50", and as a number, 99.
        server.List(
            [.. "tobbo2 words tobbo1 pond words paint".Split(' ').Select(id => server.Game(id))],
            """
            [{ "type": "wideBanner", "gameID": ["paint", "pond"], "order": "50" },
             { "type": "wideBanner", "gameID": ["tobbo2"], "order": 99 },
             { "type": "square", "gameID": ["pond"], "order": 70 },
             { "type": "wideBanner", "gameID": [], "order": 80 }]
            """);
        OpenTitle();
        Assert.False(player.CanReach(player.Find("moreGames")!));
        AwaitGames();
        player.Press("moreGames");
        Assert.Equal(["paint", "words", "pond", "tobbo2"], Director.FindAll<WideBanner>().Select(tile => tile.Node.Name));

        player.Press("words");
        // A wrong answer must open no link, so the store is reached just on the second try.
        player.AnswerDrill(rightly: false);
        Assert.Empty(player.Host.OpenedLinks);
        player.Press("words");
        player.AnswerDrill();
        Assert.Equal([new Uri(Store + "?id=com.vonu.words")], player.Host.OpenedLinks);

        player.Back();
        Assert.Null(Director.Find<MoreGames>());
        player.Press("moreGames");
        player.Press("tobbo2");
        // Choosing tobbo2 switches the running game to second grade.
        Assert.Equal(Grade.Second, SettingsGradeManager.currentVersion.grade);
    }

    [Fact]
    public void EntriesThatAreIncompleteOrUnsafeArePassedOverUnfetched()
    {
        var (link, file, nameless, elsewhere) = (server.Game("a"), server.Game("b"), server.Game("c"), server.Game("d"));
        link["Android"]!["bundleIdentifier"] = "com.vonu.a&referrer=x";
        file["imageUrls"]!["icon"] = "file:///etc/passwd";
        nameless.Remove("title");
        elsewhere["platforms"]![0] = "android";
        // Four entries differ from a good one in a single field: bundle id, icon address, title or
        // platform. A null and a bare number stand among them.
        server.List([link, null, file, 7, nameless, elsewhere, server.Game("good")], """[null, { "type": "wideBanner" }]""");
        OpenTitle();
        AwaitGames();
        Assert.Equal(["good"], Listed);
        // Requests are sorted because their order doesn't matter here. The list and one entry's
        // two images are all that was asked for, so the others were dropped before any image was
        // fetched.
        Assert.Equal([PromotionServer.ListPath, "/good/banner", "/good/icon"], server.Asked.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AReturnFromTheBackgroundFetchesOnlyWhatFailed()
    {
        OpenTitle();
        // Two failures follow: the server has no list at first, giving 404, and then serves a page
        // that doesn't parse.
        player.ExpectedErrors.AddRange(["status 404", "The list of games cannot be read."]);
        Settle();
        server.Files[PromotionServer.ListPath] = "<html>"u8.ToArray();
        Assert.Equal([PromotionServer.ListPath], AskedOnReturn());
        Assert.Null(WindowManager.instance.OpenWindow("MoreGames"));

        server.List([server.Game("words"), server.Game("pond")]);
        // Without its banner words is incomplete and not listed, while pond is. The banner is kept
        // to be served again below.
        server.Files.Remove("/words/banner", out var banner);
        AskedOnReturn();
        Assert.Equal(["pond"], Listed);

        server.Files["/words/banner"] = banner!;
        // The list, the icon and pond's images arrived earlier, so the missing banner is the sole
        // request.
        Assert.Equal(["/words/banner"], AskedOnReturn(byFocus: true));
        Assert.Equal(["words", "pond"], Listed);
        Assert.Empty(AskedOnReturn());
    }

    [Fact]
    public void RatingIsBehindTheGateAndOnlyOptingOutRemovesTheButtonForGood()
    {
        OpenTitle();
        player.Press("rateUs");
        player.AnswerDrill(rightly: false);
        Assert.Null(Director.Find<RateUs>());
        Choose("rate");
        Assert.Equal([new Uri(Store + "?id=com.vonu.tobbo1")], player.Host.OpenedLinks);
        Choose("never");
        Assert.Null(player.Find("rateUs"));

        player.Restart();
        player.Open("Splash");
        Assert.Null(player.Find("rateUs"));
        Assert.NotNull(player.Find("forParents"));

        void Choose(string button)
        {
            player.Press("rateUs");
            player.AnswerDrill();
            player.Pass(0.6f);
            player.Press(button);
            player.WaitUntil(() => Director.Find<RateUs>() is null, "the window to close", 1);
        }
    }

    [Fact]
    public void WithoutAddressesTheTitleOffersOnlyThePolicies()
    {
        player = Player.WithAccount();
        player.Open("Splash");
        // With no addresses configured, opening the title must not start a web call.
        Assert.False(WebCall.AnyPending);
        player.Pass(2);
        Assert.False(player.CanReach(player.Find("moreGames")!));
        Assert.Null(player.Find("rateUs"));

        player.Press("forParents");
        player.AnswerDrill();
        Assert.Null(player.Find("rate_us"));
        player.Press("terms_of_use");
        Assert.Contains("No warranty", player.Await<TermsOfUse>().text.Text);
    }

    private void OpenTitle()
    {
        player = Player.WithAccount(new() { Settings = new() { promotionAddress = server.Address + "/", storeAddress = Store } });
        player.Open("Splash");
    }

    private void AwaitGames()
    {
        Settle();
        Assert.True(MoreGamesManager.instance.IsReady);
    }

    // The server and the parser take real time.
    private void Settle() => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // Stepping lets the game take in finished downloads before the flag is read; after
            // twenty seconds the wait fails.
            player.Step();
            return !MoreGamesManager.instance.downloadInProgress;
        },
        TimeSpan.FromSeconds(20)));

    private List<string> AskedOnReturn(bool byFocus = false)
    {
        // Clearing first means that the result holds just the requests of this return.
        server.Asked.Clear();
        // Sends leaving and then coming back: paused true and false, or focused false and true.
        foreach (var away in new[] { true, false }) player.Send(byFocus ? new InputEvent.Focused(!away) : new InputEvent.Paused(away));
        Settle();
        return [.. server.Asked];
    }
}
