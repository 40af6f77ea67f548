using Tobbo.Engine.Skeletons;
using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Workshop.Checks;

/// <summary>Boy and girl have every attachment that an animation calls for, and a garment names just what its skin holds.</summary>
public sealed class GarmentRule : GradeRule
{
    public override IEnumerable<string> Faults(GradeContent content) =>
        from gender in Enum.GetValues<ProfileModel.Gender>()
        let path = $"{WorldArt.Of(content.Grade).Prefix}/tobbo/{gender}/Tobbo_SkeletonData"
        from fault in SkeletonData.Load(path) is { } data ? Faults(data, content) : [$"is missing: there is no file {path}.json."]
        select $"{path} {fault}";

    private static IEnumerable<string> Faults(SkeletonData data, GradeContent content)
    {
        // A slot's own name may stand for nothing: that is how a prop is put away.
        var called = data.Rig.Clips.SelectMany(clip => clip.Attachments).Except(data.Rig.Slots.Select(slot => slot.Name));
        foreach (var name in called.Except(Parts(content.Grade == Grade.First ? "Default" : "Default_Main")))
        {
            yield return $"has no attachment \"{name}\" in its base skin.";
        }
        foreach (var cloth in content.Data.clothing.Where(cloth => !Parts(cloth.skin).SetEquals(cloth.attachmentNames)))
        {
            var picture = $"{data.SkinPath(cloth.skin)}.svg";
            yield return data.FindSkin(cloth.skin) is null
                ? $"has no skin \"{cloth.skin}\" for garment {cloth.id}: there is no picture {picture}."
                : $"has a skin \"{cloth.skin}\" that does not hold just the attachments of garment {cloth.id}: {picture} holds "
                    + $"[{string.Join(", ", Parts(cloth.skin).Order())}], where the garment names [{string.Join(", ", cloth.attachmentNames.Order())}].";
        }

        HashSet<string> Parts(string skin) => [.. data.FindSkin(skin)?.Attachments.Select(attachment => attachment.Name) ?? []];
    }
}
