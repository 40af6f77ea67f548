using Tobbo.Engine.Skeletons;

namespace Tobbo.Game.Gameplay.Mascots;

/// <summary>Gives a figure the mascot's skeleton and dresses it, by default as the current profile has him.</summary>
public sealed class TobboClothes(ProfileModel.Gender? gender = null, IReadOnlyList<int>? clothIds = null) : Component
{
    private const int Categories = 5;

    // Blinking and breathing run on a track of their own, so they go on whatever else he does.
    private const int LifeTrack = 1;
    private const string Alive = "alive";

    private readonly OrderedDictionary<int, Cloth> currentShowingCloths = [];
    private string DEFAULT_SKIN = "Default";
    private Skeleton? skeleton;
    private ProfileModel? currentProfile;

    static TobboClothes() => Statics.OnReset(() => clothRemoveEvent = null);

    /// <summary>Raised with the id of a garment that stops being the worn one of its category.</summary>
    public static event Action<int>? clothRemoveEvent;

    public IEnumerable<Cloth> Showing => currentShowingCloths.Values;

    /// <summary>Shows a garment. An owned one also becomes the profile's worn one, unsaved; the result says if that changed.</summary>
    public bool WearCloth(Cloth cloth)
    {
        WearCloths([cloth]);
        if (currentProfile is not { } profile || !profile.HasCloth(cloth.id)) return false;
        if (profile.IsWearCloth(cloth.catagoryId, cloth.id)) return false;
        clothRemoveEvent?.Invoke(profile.GetWearClothOfCatagory(cloth.catagoryId));
        profile.ChangWearClothOfCatagory(cloth.catagoryId, cloth.id);
        return true;
    }

    /// <summary>Shows the garments and leaves the profile as it is.</summary>
    public void WearCloths(List<Cloth> clothes)
    {
        foreach (var cloth in clothes) currentShowingCloths[cloth.catagoryId] = cloth;
        skeleton?.Skin = CreateClothSkin(skeleton.Data);
    }

    /// <summary>
    /// Reads the skeleton and skins of a mascot who has no profile yet, and has the pictures of those clothes cut out on other threads,
    /// all as a first screen that shows him would. For a moment when a slow frame costs nothing, before that screen is needed.
    /// </summary>
    public static void ReadAhead(ProfileModel.Gender gender, IReadOnlyList<int> clothIds)
    {
        var dressed = new TobboClothes(gender, clothIds);
        dressed.skeleton = dressed.MakeSkeleton();
        dressed.WearCloths([.. clothIds.Select(DataManager.instance.GetCloth).OfType<Cloth>()]);
    }

    /// <summary>Reads the skeleton and skins of the mascot as the profile has him dressed, on another thread.</summary>
    public static void ReadAheadElsewhere(ProfileModel profile)
    {
        var (path, body) = SkeletonOf(profile.grade, profile.gender);
        string[] skins = [body, .. WornBy(profile).Select(DataManager.instance.GetCloth).OfType<Cloth>().Select(cloth => cloth.skin)];
        _ = new Chore<bool>(() => SkeletonData.Load(path) is { } data && skins.All(skin => data.FindSkin(skin) is not null));
    }

    protected override void OnCreate()
    {
        currentProfile = UserManager.instance?.currentUserModel?.GetCurrentProfile();
        skeleton = MakeSkeleton();
        Node.GetBelow<Figure>()?.Skeleton = skeleton;
    }

    // The skeleton's file and its bare skin, by the world of the grade.
    private static (string Path, string Skin) SkeletonOf(Grade? grade, ProfileModel.Gender gender)
    {
        var (theme, skin) = grade switch
        {
            Grade.Second => ("theme_3", "Default_Main"),
            Grade.Third => ("theme_2", "Default_Main"),
            _ => ("theme_1", "Default"),
        };
        return ($"{theme}/tobbo/{gender}/Tobbo_SkeletonData", skin);
    }

    private static IEnumerable<int> WornBy(ProfileModel profile) => Enumerable.Range(0, Categories).Select(profile.GetWearClothOfCatagory);

    private Skeleton? MakeSkeleton()
    {
        (var path, DEFAULT_SKIN) = SkeletonOf(currentProfile?.grade, gender ?? currentProfile?.gender ?? default);
        if (SkeletonData.Load(path) is not { } data)
        {
            Log.Error($"There is no skeleton \"{path}\".");
            return null;
        }
        var made = new Skeleton(data) { Skin = data.FindSkin(DEFAULT_SKIN) };
        made.SetAnimation(0, Mascot.Idle, loop: true);
        made.SetAnimation(LifeTrack, Alive, loop: true);
        return made;
    }

    protected override void OnStart()
    {
        var worn = currentProfile is null ? Mascot.FirstOutfit : WornBy(currentProfile);
        WearCloths([.. (clothIds ?? worn).Select(DataManager.instance.GetCloth).OfType<Cloth>()]);
    }

    private Skin CreateClothSkin(SkeletonData data)
    {
        var skin = new Skin("myClothSkin");
        var garments = Showing.SelectMany(cloth => PartsOf(cloth.skin).Where(part => cloth.attachmentNames.Contains(part.Name)));
        foreach (var attachment in PartsOf(DEFAULT_SKIN).Concat(garments)) skin.Add(attachment);
        return skin;

        IEnumerable<Attachment> PartsOf(string name)
        {
            var found = data.FindSkin(name);
            if (found is null) Log.Error($"The mascot has no skin \"{name}\": there is no picture {data.SkinPath(name)}.svg.");
            return found?.Attachments ?? [];
        }
    }
}
