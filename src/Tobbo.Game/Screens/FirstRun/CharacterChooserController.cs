/*
 * Offers four mascot tiles and stores the gender of the tapped one. The controller listens to the
 * tiles' static event from its creation and adds the tiles on start. A tap passes the tile to the
 * handler, which sets the default user's gender before going back, because the curriculum chooser
 * reads that gender while its page is being built.
 */
using Tobbo.Game.Gameplay.Mascots;

namespace Tobbo.Game.Screens.FirstRun;

/// <summary>Lets a new child say whether Tobbo is a boy or a girl, and goes back to the curriculum chooser.</summary>
public sealed class CharacterChooserController : Component
{
    public const string SceneName = "CharacterChooser";

    /// <summary>
    /// ChooserScenes picks each tile's tone by its number from a list of four, so a higher count
    /// needs more tones there.
    /// </summary>
    private const int Tiles = 4;

    public Node grid = null!;

    public static void Back()
    {
        Director.Unload(SceneName);
        Director.LoadAdditive(CurriculumChooserController.SceneName);
    }

    public static void OnTapCharacter(CharacterButton button)
    {
        UserManager.instance.ChangeDefaultUsersGender(button.gender);
        Back();
    }

    protected override void OnCreate() => CharacterButton.OnTapCharacterHandler += OnTapCharacter;

    protected override void OnStart()
    {
        for (var id = 0; id < Tiles; id++)
        {
            // Numbers 0 and 2 are male, 1 and 3 female; as numbers below 2 stand and the others
            // walk, each gender gets both poses.
            var gender = id % 2 == 0 ? ProfileModel.Gender.Male : ProfileModel.Gender.Female;
            grid.Add(ChooserScenes.CharacterTile(new CharacterButton { characterID = id, gender = gender }));
        }
    }

    /// <summary>
    /// The static event outlives the page, so a handler left on it would run again for each earlier
    /// visit.
    /// </summary>
    protected override void OnDestroy() => CharacterButton.OnTapCharacterHandler -= OnTapCharacter;
}

public sealed class CharacterButton : Component
{
    public int characterID;
    public ProfileModel.Gender gender;
    public Label genderText = null!;
    public TobboDialogueController tobbo = null!;

    static CharacterButton() => Statics.OnReset(() => OnTapCharacterHandler = null);

    public static event Action<CharacterButton>? OnTapCharacterHandler;

    public void OnTap() => OnTapCharacterHandler?.Invoke(this);

    protected override void OnCreate() => genderText.SetKey(gender == ProfileModel.Gender.Male ? "Male" : "Female");

    // Each gender is offered twice: once standing, and once on the move.
    protected override void OnStart() => tobbo.SetAnimation(characterID < 2 ? Mascot.Idle : Mascot.Walk, loop: true);
}
