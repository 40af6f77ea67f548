/*
 * Ties names to builders, so that scenes, resources and managers can be found without their
 * callers knowing the classes behind them. RegisterScenes gives Director a builder for each scene
 * name, and RegisterResources has each class that owns templates or pictures register its own. The
 * Start scene's builder attaches the component that Loader() makes, which is how the managers come
 * in: Loader() fills its fields with templates. The template for SettingsManager in turn draws on
 * Settings() and ExtraSettings(), and the latter carries the windows and a further list of manager
 * templates.
 */
using Tobbo.Game.Classroom.Practice;
using Tobbo.Game.Classroom.Pupils;
using Tobbo.Game.Classroom.Reports;
using Tobbo.Game.Content.School;
using Tobbo.Game.Framework.Localization.Picker;
using Tobbo.Game.Framework.Startup;
using Tobbo.Game.Framework.VonuCore.Splash;
using Tobbo.Game.Framework.VonuCore.Windows;
using Tobbo.Game.Gameplay;
using Tobbo.Game.Gameplay.Prizes;
using Tobbo.Game.Gameplay.Shelves;
using Tobbo.Game.Generation;
using Tobbo.Game.Meta.Camp;
using Tobbo.Game.Meta.Map;
using Tobbo.Game.Meta.Map.Cards;
using Tobbo.Game.Meta.Wardrobe;
using Tobbo.Game.Promotion;
using Tobbo.Game.Screens;
using Tobbo.Game.Screens.FirstRun;
using Tobbo.Game.Screens.Home;
using Tobbo.Game.Screens.Languages;
using Tobbo.Game.Screens.Parents;
using Tobbo.Game.Screens.Profiles;
using Tobbo.Game.Screens.Progress;
using Tobbo.Game.Screens.SignIn;
using Tobbo.Game.Screens.Startup;
using Tobbo.Game.Tools;
using Tobbo.Game.Tools.Promo;
using ScenesNames = Tobbo.Game.Framework.VonuCore.Constants.ScenesNames;

namespace Tobbo.Game;

/// <summary>Everything that the game is made of, by name: where a new manager, scene, template or painted picture is listed.</summary>
internal static class Manifest
{
    /// <summary>In build order. The first three follow one another by that order; the rest are loaded by name.</summary>
    public static void RegisterScenes()
    {
        // Loader() is called inside the lambda, so the component and its manager templates are
        // made when the scene is built, not when it is registered.
        Director.Register(ScenesNames.Start, () => [new Node("Loader").With(Loader())]);
        Director.Register(ScenesNames.CompanySplash, CompanySplashScene.Build);
        Director.Register("Loading", TitleScenes.Loading);
        Director.Register(CurriculumChooserController.SceneName, ChooserScenes.Curriculum);
        Director.Register(CharacterChooserController.SceneName, ChooserScenes.Character);
        Director.Register(IntroController.SceneName, PresentationScenes.Intro);
        Director.Register(TopicsPresentationController.SceneName, PresentationScenes.Topics);
        Director.Register("Splash", TitleScenes.Splash);
        // CampController.OnTapBack loads this scene by the same literal, so the two strings must
        // change together.
        Director.Register("Home", HomeScene.Build);
        Director.Register(InnerHomeController.SceneName, InnerHomeScene.Build);
        Director.Register(LanguagePicker.SceneName, LanguagesScene.Build);
        Director.Register(ProfileController.SceneName, ProfileScene.Build);
        Director.Register(DataController.SceneName, DataController.Build);
        Director.Register(ParentalGateController.SceneName, ParentalGateScene.Build);
        Director.Register(ForParentsSettingsController.SceneName, ParentsMenuScene.Build);
        // Build is an instance method here, so the lambda makes a new controller for each build;
        // passing a method group of one instance would share that instance between builds.
        Director.Register(PrivacyPolicyController.SceneName, () => new PrivacyPolicyController().Build());
        Director.Register(TermsofUseController.SceneName, () => new TermsofUseController().Build());
        Director.Register(MapScene.Name, MapScene.Build);
        Director.Register(GameplayScene.Name, GameplayScene.Build);
        Director.Register(CollectiblesController.SceneName, ShelfScenes.Collectibles);
        Director.Register("Trophies", ShelfScenes.Trophies);
        Director.Register(CampController.SceneName, CampScreen.Build);
        // CampController.OnTapBuild loads this scene additively, over the camp, after asking
        // Director by the same constant whether it is loaded already.
        Director.Register(CampShopController.SceneName, CampShopScreen.Build);
        Director.Register(PracticeScene.Name, PracticeScene.Build);
        Director.Register(ReportsScene.Name, ReportsScene.Build);
        Director.Register(ClassroomScene.Name, ClassroomScene.Build);
        Director.Register(SignInController.SceneName, SignInScenes.SignIn);
        Director.Register(SignUpController.SceneName, SignInScenes.SignUp);
        Director.Register(LoginController.SceneName, ClassCodeScene.Build);
        Director.Register("Avatar", WardrobeScreen.Build);
        Director.Register(IntroVideo.SceneName, PromoScene.Build);
        Director.Register(TestController.SceneName, TestController.Build);
    }

    /// <summary>Templates and painted pictures that content names by path.</summary>
    public static void RegisterResources()
    {
        KittenFrames.Register();
        GradeArt.Register();
        PrizeTemplates.Register();
        LanguageNames.Register();
        QuestionTemplates.Register();
        Questions.Clocks.ClockArt.Register();
        Questions.Measuring.LongObjects.Register();
        FigureLayouts.Register();
        WardrobeScreen.RegisterIcons();
        ThumbArt.Register();
    }

    /// <summary>
    /// Two templates need a builder of their own. SettingsManager takes its two settings objects
    /// through its constructor, so its lambda calls Settings() and ExtraSettings() and puts the
    /// result on a named node, and WindowManager is built by WindowManagerView. The others are
    /// named by type alone.
    /// </summary>
    private static Loader Loader() => new()
    {
        backgroundMusic = ManagerTemplate.Of<BackgroundMusic>(),
        soundManager = ManagerTemplate.Of<SoundManager>(),
        settingsManager = ManagerTemplate.Of<SettingsManager>(
            () => new Node("SettingsManager").With(new SettingsManager(Settings(), ExtraSettings()))),
        fileManager = ManagerTemplate.Of<Framework.VonuCore.FileManager>(),
        localizationManager = ManagerTemplate.Of<LocalizationManager>(),
        screenLoader = ManagerTemplate.Of<Framework.VonuCore.ScreenLoader>(),
        windowManager = ManagerTemplate.Of<WindowManager>(WindowManagerView.Build),
        moreGamesManger = ManagerTemplate.Of<MoreGamesManager>(),
    };

    /// <summary>
    /// The cast to int? makes the requested grade print as a number and lets it be absent, as null
    /// interpolates to nothing. A grade with the value 3 ends both the scheme and the Android
    /// identifier in 3, while null leaves both without a suffix. Both lines must read the same
    /// grade, or the two would name different variants.
    /// </summary>
    private static GameSettings Settings() => new()
    {
        productName = "Tobbo",
        companyName = "Vonu",
        version = "1.0.0",
        bundleVersionCode = 1,
        schemeUrl = $"tobbo{(int?)SettingsGradeManager.RequestedGrade}",
        androidIdentifier = $"com.vonu.tobbo{(int?)SettingsGradeManager.RequestedGrade}",
    };

    /// <summary>
    /// A window belongs in the windows list as an instance, while a manager in dontDestroyOnLoad is
    /// a template. The back map has a single entry, for the company splash, and its value is
    /// WindowManager's quit target where a scene name would otherwise stand.
    /// </summary>
    private static GameExtraSettings ExtraSettings() => new()
    {
        defaultCloseWindowSound = SoundNames.Close,
        windows = Name_Window.Of(
            new Message(),
            new PrivacyPolicy(),
            new TermsOfUse(),
            new SignUp(),
            new SignIn(),
            new ForParents(),
            new RateUs(),
            new MoreGames()),
        nameBackScene = new() { [ScenesNames.CompanySplash] = WindowManager.QuitTarget },
        localizationSettings = GameLocalizationSettings.Standard(),
        dontDestroyOnLoad =
        [
            ManagerTemplate.Of<SettingsGradeManager>(),
            ManagerTemplate.Of<DataManager>(),
            ManagerTemplate.Of<UserManager>(),
            ManagerTemplate.Of<LevelManager>(),
            ManagerTemplate.Of<MathManager>(),
            ManagerTemplate.Of<ClassroomManager>(),
            ManagerTemplate.Of<TipManager>(),
            ManagerTemplate.Of<GameStateManager>(),
            ManagerTemplate.Of<AndroidBackManager>(),
            ManagerTemplate.Of<VideoManager>(),
        ],
    };
}
