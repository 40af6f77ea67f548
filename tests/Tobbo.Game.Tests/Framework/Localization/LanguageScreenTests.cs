/*
 * Drives the language screen by taps from a small menu and checks which scene follows, which
 * choice is saved and how the tiles are marked and laid out. The constructor registers three
 * scenes and loads the menu on a stage started in Canadian English, and xUnit repeats this for
 * every case because it makes a new instance each time. Press then taps nodes by name, while Tiles
 * and Scenes read the state that results. Tests that need other countries change the manager's
 * table before they open the screen, whose tiles follow that table.
 */
using Tobbo.Game.Framework.Localization.Picker;
using Tobbo.Game.Screens.Languages;
using Tobbo.Workshop.Checks;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Framework.Localization;

public sealed class LanguageScreenTests : IDisposable
{
    /// <summary>
    /// Built by the field initializer, so the stage is already running when the constructor body
    /// spawns and registers on it. The locale puts Canada and English in force, which the expected
    /// values below rely on.
    /// </summary>
    private readonly Localized run = new("en-CA");

    public LanguageScreenTests()
    {
        Director.Spawn(new Node().With(new Tobbo.Game.Framework.Sound.SoundManager()));
        LanguageNames.Register();
        Director.Register("Menu", () => [Ui.Screen(Ui.LanguagesButton())]);
        Director.Register("Home", () => []);
        Director.Register("Languages", LanguagesScene.Build);
        Director.Load("Menu");
        run.Host.Step();
    }

    /// <summary>
    /// Queried afresh at each use, because a press on a country with several languages replaces the
    /// country tiles with language tiles.
    /// </summary>
    private static List<FlagCube> Tiles => [.. Director.FindAll<FlagCube>()];

    private static IEnumerable<string> Scenes => Director.Loaded.Select(scene => scene.Name);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Canada offers two languages, so its tile needs a second press, while Japan's one tile
    /// carries its language and chooses at once. Closing the screen or choosing the English already
    /// in force leaves the menu loaded, with the number saved at the start still standing; French
    /// or Japanese loads Home alone and saves its own number.
    /// </summary>
    [Theory]
    [InlineData("close", "Menu", "en")]
    [InlineData("Canada/Canada en", "Menu", "en")]
    [InlineData("Canada/Canada fr", "Home", "fr")]
    [InlineData("Canada/back/Japan ja", "Home", "ja")]
    public void OnlyANewChoiceIsSavedAndLeadsHome(string presses, string scene, string language)
    {
        Press("languages/" + presses);
        Assert.Equal([scene], Scenes);
        Assert.Equal((int)Countries.Find(language)!.systemLanguage, Preferences.GetInt(LocalizationManager.LanguagePreference));
    }

    [Fact]
    public void EveryTileHasItsPicturesAndOnlyTheChoiceInForceIsMarked()
    {
        Press("languages");
        Assert.All(Tiles, tile => Assert.NotNull(tile.flag.Sprite));
        Assert.All(run.Manager.GetSupportedLanguages(), entry =>
            Assert.NotNull(Sprites.Load(FlagCube.FLAGS_RESOURCES_PATH + entry.textAssetName)));
        // Single also proves that one tile alone is marked. It is Canada's, with English and
        // French, and after the press the two language tiles show English marked and French not.
        Assert.Equal("2 languages", Tiles.Single(tile => tile.selected.Active).langsCountText.text.Text);
        Press("Canada");
        Assert.Equal([true, false], Tiles.Select(tile => tile.selected.Active));
    }

    [Fact]
    public void ALanguageThatIsNotReadyIsShownButCannotBeChosen()
    {
        // Both entries must be in the table before the screen opens. The country without languages
        // gets no tile, hence Count - 1. The added language becomes Canada's third tile, marked as
        // coming soon, and pressing it leaves the tiles and the current language as they were.
        var countries = run.Manager.supportedCountries;
        countries[run.Manager.currentCountry].supportedLanguages.Add(new SupportedLanguage { languageKey = "iu", isLocalaized = false });
        countries[new Country { title = "Nowhere" }] = new SupportedLanguages();
        Press("languages");
        Assert.Equal(countries.Count - 1, Tiles.Count);
        Press("Canada/Canada iu");
        Assert.Equal([false, false, true], Tiles.Select(tile => tile.soon.Active));
        Assert.Equal("en", run.Manager.currentLanguage.languageKey);
    }

    [Theory]
    [InlineData(1024, 768, 0)]
    [InlineData(1024, 768, 1)]
    [InlineData(2520, 1080, 1)]
    [InlineData(1024, 768, 15)]
    public void TheWallTakesEveryCountryBelowTheTitleAndWithinTheScreen(int width, int height, int more)
    {
        var countries = run.Manager.supportedCountries;
        // Counted before the loop, since the added countries raise countries.Count as they go in.
        var count = countries.Count + more;
        for (var i = 0; i < more; i++)
        {
            countries[new Country { title = $"Land {i}", flagAssetName = "flag_fr" }] = new SupportedLanguages { supportedLanguages = [Countries.Find("fr")!] };
        }
        run.Host.WindowSize = new(width, height);
        // The menu is loaded again after the window changes, so that the button and the screen
        // opened from it are laid out at the new size.
        Director.Load("Menu");
        run.Host.Step();
        Press("languages");
        Assert.Equal(count, Tiles.Count);
        Assert.Empty(LayoutInspector.Faults());
        var title = Director.AllNodes().Single(node => node.Name == "choose_language").ScreenRect;
        // Y grows upwards here, so a tile lies below the title when its upper edge is under the
        // title's lower edge.
        Assert.All(Tiles, tile => Assert.True(tile.Node.ScreenRect.Max.Y < title.Min.Y));
    }

    [Fact]
    public void ARegionBelongsToOneCountry()
    {
        Assert.Empty(CountryRule.Faults(Countries.Table().Keys));
        // AT stands under both countries and gives one fault that names them in table order; LI
        // and DE each occur once and give none.
        Country[] twice = [new() { title = "Austria", CountryCode = ["AT", "LI"] }, new() { title = "Germany", CountryCode = ["DE", "AT"] }];
        Assert.Equal("The region AT is listed under Austria and Germany.", Assert.Single(CountryRule.Faults(twice)));
    }

    [Fact]
    public void TheShellsOwnPickerReloadsTheScreenBeneath()
    {
        // One node stands in for all the parts the picker wants, as the test looks only at the
        // scene change that its tap handler causes.
        var part = new Node();
        var before = Director.Active;
        var picker = Director.Spawn(new Node()).Add(new LanguagesController
        {
            PrefabFlagCube = () => new Node(), FlagsContainer = part, bg = part, title = part, xButton = part, backButton = part,
            Enabled = false,
        });
        Press("languages");
        // The tile is borrowed from the open language screen. After the tap the menu is the one
        // scene loaded, and it is a new scene object, which shows a reload and not merely the
        // closing of the screen above.
        picker.OnTapFlag(Tiles[^1]);
        run.Host.Step();
        Assert.Equal(["Menu"], Scenes);
        Assert.NotSame(before, Director.Active);
    }

    /// <summary>
    /// Takes node names separated by slashes and taps the centre of each in turn. Single fails when
    /// a name is absent or occurs twice. The wait after each tap lets its outcome appear before the
    /// next name is looked up, as in Canada/back/Japan ja.
    /// </summary>
    private void Press(string names)
    {
        foreach (var name in names.Split('/'))
        {
            var point = Director.AllNodes().Single(node => node.Name == name).ScreenRect.Center;
            run.Host.SetPointer(point, down: true);
            run.Host.SetPointer(point, down: false);
            run.Host.Pass(1);
        }
    }
}
