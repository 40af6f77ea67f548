/*
 * Exercises the screen where profiles are added, edited, switched and deleted, up to playing a
 * level as the chosen child. Open has to come first in a test, since it creates the player that
 * the helpers and Dispose use. Edit brings up one profile's form, and the results are mostly read
 * through Saved, from the stored text and not from the live account. Deleting passes the parental
 * gate and then a question, and tests break off at each of these.
 */
using Tobbo.Game.Screens.Profiles;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Screens;

public sealed class ProfileScreenTests : IDisposable
{
    /// <summary>
    /// Not created here, because the tests launch with different locales; Open fills it.
    /// </summary>
    private Player player = null!;

    /// <summary>
    /// Read from the preferences at each use, so a change that was not yet saved does not show.
    /// </summary>
    private static UserModel Saved => UserManager.instance.ReadAccount(Preferences.GetString(UserManager.UserDataKey))!;

    private TextField NameField => player.Await<ProfileController>().nameInputField;

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryChildPlaysTheirOwnGradeAfterAddingSwitchingAndDeleting()
    {
        Open();
        player.AddProfile("Maya", Grade.Third);
        // The account begins with one profile, so the added one gets number 2 and, with it, the
        // second picture.
        var maya = Saved.GetProfileById(2)!;
        Assert.Equal(("Maya", "profilePicture2"), (maya.profileName, maya.profilePicture));
        Assert.Equal((Grade.Third, 0), (maya.grade, maya.starsCountMoney));
        Assert.Equal([0, 10, 20, 30, 40], Enumerable.Range(0, 5).Select(maya.GetWearClothOfCatagory));
        GoHomeAndPlay("back", Grade.First);

        player.Open("Profile");
        GoHomeAndPlay("profile2", Grade.Third);
        // Switching to the third grade must give the child the full set of that grade's maps.
        Assert.Equal(ProfileMapsFiller.Load(Grade.Third).maps.Count, player.Profile.mapModels.Count);

        player.Open("Profile");
        // Profile 1 is a first grader, yet its button wears the third grade's colour: the colour
        // follows the child now playing.
        Assert.Equal(Palette.Accent(Grade.Third).Face, player.Find("profile1")!.Need<ProfileButton>().profileBaseImage.Color);
        // The profile being deleted is the one in use, so the account must fall back to the
        // remaining child and that child's grade.
        Edit(2);
        player.Press("delete");
        player.EnterDigits(player.ReadGate());
        player.Press("alertYes");
        Assert.Equal(1, Assert.Single(Saved.profileModels).profileID);
        GoHomeAndPlay("back", Grade.First);
    }

    [Theory]
    [InlineData("he-IL", "דניאל", "ניאלה")]
    [InlineData("he-IL", "Dan", "anה")]
    [InlineData("ar-SA", "سلمى", "لمىن")]
    [InlineData("en-US", "נועה", "ועהa")]
    public void ANameStaysInTypingOrderThroughSavingAndEditing(string locale, string typed, string edited)
    {
        Open(new() { Locale = locale });
        player.AddProfile(typed, Grade.First);
        Edit(2);
        Assert.Equal(typed, NameField.Text);
        player.Press("save");
        Assert.Equal(typed, Saved.GetProfileById(2)!.profileName);

        Edit(2);
        player.Press("name");
        // Home and Delete take off the first letter in typing order, whichever side it is drawn
        // on. The Delete after End has nothing to remove. Dan becomes an, and the last letter of
        // the expected name is then typed at the end.
        foreach (var key in new[] { Key.Home, Key.Delete, Key.End, Key.Delete }) player.Send(new InputEvent.KeyPressed(key));
        player.Type(edited[^1..]);
        player.Press("save");
        Assert.Equal(edited, Saved.GetProfileById(2)!.profileName);
    }

    [Fact]
    public void ChangingOnlyThePictureKeepsTheDefaultNameAndABlankNameIsNotSaved()
    {
        Open();
        Edit(1);
        Assert.Equal("Player 1", NameField.Text);
        // An only profile cannot be deleted, so its form has no such button.
        Assert.Null(player.Find("delete"));
        player.Press("profilePicture6");
        player.Press("save");

        // The blank name keeps the form open instead of adding a child, which is why it can still
        // be cancelled.
        player.AddProfile("  ", Grade.First);
        player.Press("cancel");
        var only = Assert.Single(Saved.profileModels);
        Assert.Equal((ProfileModel.DefaultName, "profilePicture6"), (only.profileName, only.profilePicture));
    }

    // The fonts draw no emoji, and a name with one would be shown as the default name: the field says why it leaves them out.
    [Theory]
    [InlineData("Mia😀", "Mia")]
    [InlineData("👩🏽‍👧 Ana", " Ana")]
    [InlineData("Léo🇫🇷️", "Léo")]
    public void AnEmojiIsRefusedAtTypingWithAReasonAndTheNameIsKept(string typed, string kept)
    {
        Open();
        player.Press("addProfile");
        var note = player.Await<ProfileController>().refusedNote;
        // An ordinary letter first, to show that the note is not there from the start.
        player.Type("x");
        Assert.False(note.IsShown);

        player.Send(new InputEvent.KeyPressed(Key.Backspace));
        player.Type(typed);
        Assert.Equal((kept, true), (NameField.Text, note.IsShown));
        // The next accepted letter takes the note away again.
        player.Type("s");
        Assert.False(note.IsShown);
        player.Press($"grade{(int)Grade.First}");
        player.Press("save");
        // The space left over before Ana stays in the field while typing but is trimmed from the
        // saved name, which becomes Anas.
        Assert.Equal(kept.Trim() + "s", Saved.GetProfileById(2)!.ProfileNameFixed);
    }

    [Fact]
    public void AFullHouseHasNoAddButtonAndAFreedNumberIsUsedAgain()
    {
        Open();
        // Starts at 2 because the account already holds profile 1.
        for (var id = 2; id <= ProfileController.maxProfiles; id++) player.AddProfile($"Child {id}", Grade.First);
        Assert.Null(player.Find("addProfile"));

        Edit(3);
        player.Press("delete");
        player.EnterDigits(player.ReadGate());
        player.Pass(1);
        // Going back from the question counts as a no: the number of profiles is unchanged and the
        // form is still there for a second try.
        player.Back();
        player.Pass(1.1f);
        Assert.Equal(ProfileController.maxProfiles, player.Account.profileModels.Count);
        player.Press("delete");
        player.EnterDigits(player.ReadGate());
        player.Press("alertYes");
        player.Pass(1.1f);
        player.AddProfile("Newcomer", Grade.Second);
        // Profile 3 was deleted, so the newcomer takes number 3 and its picture, not a number past
        // the highest.
        Assert.Equal(("Newcomer", "profilePicture3"), (Saved.GetProfileById(3)!.profileName, Saved.GetProfileById(3)!.profilePicture));
    }

    [Fact]
    public void OnlyAGrownUpPastTheGateIsAskedToDeleteAProfileAndTheAnswerShowsABin()
    {
        Open();
        player.AddProfile("Maya", Grade.Second);
        Edit(2);
        player.Press("delete");
        for (var miss = 0; miss < 2; miss++)
        {
            // Each digit moves on by one, 9 to 1, so the whole code is wrong; the second miss
            // closes the gate.
            player.EnterDigits(player.ReadGate().Select(digit => digit % 9 + 1));
            player.Pass(0.6f);
        }
        player.WaitUntil(() => !Director.IsLoaded("ParentalGate"), "the gate to close", 2);
        Assert.Null(player.Find("alertYes"));

        player.Press("delete");
        player.EnterDigits(player.ReadGate());
        var yes = player.Find("alertYes")!;
        Assert.Same(Sprites.Need("Art/Icons/trash"), yes.Find("icon")!.Need<Picture>().Sprite);
        // Passing the gate alone deletes nothing; the profile goes only after the yes below.
        Assert.Equal(2, Saved.profileModels.Count);
        player.Press(yes);
        Assert.Equal(1, Assert.Single(Saved.profileModels).profileID);
    }

    private void Open(Launch? launch = null)
    {
        player = Player.WithAccount(launch);
        player.Open("Profile");
    }

    /// <summary>
    /// A profile's button opens its form only after manage has been pressed; without that, it
    /// switches to the child.
    /// </summary>
    private void Edit(int profileID)
    {
        player.Press("manage");
        player.Press($"profile{profileID}");
    }

    /// <summary>
    /// Leaves by the given button, either back or a child's own, and proves the grade by playing:
    /// profile and loaded content must agree, and finishing a level must move that child's first
    /// map on by one.
    /// </summary>
    private void GoHomeAndPlay(string button, Grade grade)
    {
        player.Press(button);
        player.WaitForScene("Home");
        Assert.Equal(grade, player.Profile.grade);
        Assert.Same(DataManager.instance.GetGameData(grade), DataManager.instance.loadedGameData);
        // Noted before playing, because finishing the level changes it.
        var level = player.Profile.GetMap(0)!.currentLevel;
        player.OpenMapLevel().PlayToEnd();
        Assert.Equal(level + 1, player.Profile.GetMap(0)!.currentLevel);
    }
}
