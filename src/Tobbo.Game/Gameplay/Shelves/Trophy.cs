using Tobbo.Game.Questions.Cards;

namespace Tobbo.Game.Gameplay.Shelves;

/// <summary>The trophy of one map on the shelf: grey until the map is finished.</summary>
public sealed class Trophy : Component
{
    public required Picture image;

    /// <summary>The ID of the map.</summary>
    public int index;

    public bool isHave;
    public required Node shadow;

    /// <summary>The trophy of the topic that the map begins with.</summary>
    public static Sprite PictureOf(MapModel map)
    {
        var path = $"Art/Trophies/topic_{map.mapSections.FirstOrDefault()?.subtopicID.Split('.')[0]}";

        // A number on the emblem is written as the questions write it: 0,1 where schools use a decimal comma.
        if ("0.1".WithDecimalMark() != "0.1" && Resources.FindFile($"{path}_comma", ".svg") is not null) path += "_comma";
        return Sprites.Need(Resources.FindFile(path, ".svg") is null ? "Art/Trophies/plain" : path);
    }

    public void Show(bool owned) =>
        (isHave, image.Look, image.Node.Alpha) = owned ? (true, PictureLook.Normal, 1) : (false, PictureLook.Grey, 0.55f);

    protected override void OnCreate() => Show(UserManager.instance.currentUserModel!.GetCurrentProfile()!.trophies.Contains(index));
}
