using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tobbo.Game.Content.Accounts;

// Only progress is stored. The maps are rebuilt from the grade's content after every read, and the progress laid over them.
public sealed partial class ProfileModel : IJsonOnSerializing, IJsonOnDeserialized
{
    public ProfileModel CloneJson() => Json.Read<ProfileModel>(Json.Write(this));

    /// <summary>A lesson that this version cannot lay out keeps its progress, for a version that can.</summary>
    public void OnBeforeSerialize()
    {
        var unbuilt = savedMaps.FindAll(saved => GetMap(saved.mapID) is null && B2BMaps.maps.Exists(lesson => lesson.ID == saved.mapID));
        savedMaps = [.. mapModels.ConvertAll(SavedMapModel.Of), .. unbuilt];
    }

    /// <summary>Leaves this profile's grade loaded; whoever parses an account switches back to the active grade afterwards.</summary>
    public void OnAfterDeserialize()
    {
        // The default accounts themselves are read before there are maps to build from.
        if (User.IsReadingDefaults || UserManager.instance is not { gradeUsers.Length: > 0 } users) return;

        if (grade == Grade.Kindergarten) grade = Grade.First;
        if (!Enum.IsDefined(grade)) throw new JsonException("There is no such grade.");
        DropNonsense();
        DataManager.instance.LoadGameData(grade);
        users.SwitchDefaultUser(grade);

        FillMaps(users.defaultUser.MapsFiller.maps);
        foreach (var lesson in B2BMaps.maps) RebuildLesson(lesson);
        foreach (var map in mapModels) savedMaps.Find(saved => saved.mapID == map.ID)?.RestoreInto(map);
        InitTipDatas();

        if (starsCountMoney == -1) FixStarMoney();
    }

    /// <summary>Upgrades a save from when there was one kind of star: those become spendable, and levels are recounted.</summary>
    public void FixStarMoney()
    {
        starsCountMoney = starsCount;
        var levels = mapModels.Where(map => map.mapCardType == MapModel.MapCardType.NORMAL).Sum(map => map.currentLevel - 1L);
        starsCount = (int)Math.Clamp(levels, 0, StarLimit);
    }

    /// <summary>
    /// Lays a stored lesson out again under its own ID. One whose skills this grade lacks (a received account, or content that has
    /// changed) keeps its definition but gets no map; one whose ID another map has gets a new ID, or deleting it would take that map.
    /// </summary>
    private void RebuildLesson(B2BMapJsonData lesson)
    {
        if (lesson.PlayablePairs(grade) is null)
        {
            Log.Warning($"Lesson {lesson.WebID} of map {lesson.ID} cannot be played and is left off the maps.");
            return;
        }
        if (lesson.ID < 1 || GetMap(lesson.ID) is not null) lesson.ID = NextMapID();
        var pairs = lesson.segments.Select(segment => (segment.subtopic, segment.levels));
        BuildDynamicMap(pairs, lesson.type, lesson.name, lesson.ID, lesson.WebID);
    }

    /// <summary>
    /// Far more stars than a child could ever earn, yet low enough that earning more, or adding a whole class's, cannot pass the integer
    /// limit and turn a balance negative.
    /// </summary>
    private const int StarLimit = 1_000_000_000;

    /// <summary>An account may come from a school's service, and one odd value in it must not break a screen for good.</summary>
    private void DropNonsense()
    {
        if (!Enum.IsDefined(gender)) gender = default;
        campItems.RemoveAll(item => item is not { evolutionLevel: >= 1 });
        clothWearing.RemoveAll(worn => worn is null);
        piecesCollected.RemoveAll(piece => piece is null);
        unitMasteries.RemoveAll(mastery => mastery is null);
        (starsCount, pinkStarsCount) = (Stars(starsCount), Stars(pinkStarsCount));

        // -1 marks a save from before spendable stars, which the migration below upgrades.
        if (starsCountMoney != -1) starsCountMoney = Stars(starsCountMoney);
        timePlayed = Sane(timePlayed);
        foreach (var mastery in unitMasteries) mastery.timeSpent = Sane(mastery.timeSpent);

        static float Sane(float seconds) => seconds is >= 0 and <= int.MaxValue ? seconds : 0;
        static int Stars(int count) => Math.Clamp(count, 0, StarLimit);
    }

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();
}
