using System.Text.Json.Serialization;

namespace Tobbo.Game.Content.Accounts;

/// <summary>One child. The order of the fields is the order of the stored keys.</summary>
public sealed partial class ProfileModel
{
    public enum Gender { Male, Female }

    /// <summary>Stands for the name of a child who has not typed one; it is a text key.</summary>
    public const string DefaultName = "default_player1_name";

    public int profileID;
    public string profileName = "";
    public string profilePicture = "";
    public Grade grade;
    public Gender gender;
    public List<PieceRef> piecesCollected = [];
    public List<CampItemRef> campItems = [];

    /// <summary>The map last opened; -1 after another screen was opened from home.</summary>
    public int currentMapID;

    public List<SavedMapModel> savedMaps = [];
    public B2BMap B2BMaps = new();
    public List<int> clothInventory = [];
    public List<WearingClothes> clothWearing = [];
    public List<int> trophies = [];

    /// <summary>In seconds.</summary>
    public float timePlayed;

    public Classroom classroom = new();

    /// <summary>One for each finished level.</summary>
    public int starsCount;

    public int pinkStarsCount;

    /// <summary>The stars to spend. A save from before they existed lacks the key, and so reads as -1.</summary>
    public int starsCountMoney = -1;

    public List<UnitMastery> unitMasteries = [];

    [JsonIgnore]
    public List<MapModel> mapModels = [];

    [JsonIgnore]
    public List<TipData> tipDatas = [];

    public ProfileModel()
    {
    }

    public ProfileModel(int profileID, string profileName, string profilePicture, List<MapModel> mapModels, Grade grade, Gender gender)
    {
        this.profileID = profileID;
        this.profileName = profileName;
        this.profilePicture = profilePicture;
        this.mapModels = mapModels;
        this.grade = grade;
        this.gender = gender;
    }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int ProfileID { get => profileID; set => profileID = value; }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public string ProfileName { get => profileName; set => profileName = value; }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public string ProfilePicture { get => profilePicture; set => profilePicture = value; }

    /// <summary>Nothing in this game reaches it: the game reads the field itself; kept as the profile's view of it.</summary>
    public Grade Grade { get => grade; set => grade = value; }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public Gender ProfileGender { get => gender; set => gender = value; }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int CurrentMapID { get => currentMapID; set => currentMapID = value; }

    /// <summary>The class of a school account; an ID of 0 means none.</summary>
    public sealed class Classroom
    {
        public int ID;
        public string name = "";
    }
}
