using Tobbo.Engine.Storage;

namespace Tobbo.Engine.Skeletons;

/// <summary>A joint, with the point it turns about in the figure's rest pose; the parent of the root is -1.</summary>
public readonly record struct Bone(string Name, int Parent, Vector2 Pivot);

/// <summary>A place on a bone that shows one attachment at a time; at rest, the one that bears the slot's name.</summary>
public readonly record struct Slot(string Name, int Bone);

/// <summary>The bones (parents first), slots (back to front) and named animations that figures of one build share.</summary>
public sealed class Rig
{
    private readonly Dictionary<string, Clip> clips = [];

    /// <param name="name">The file the text comes from, which its faults name.</param>
    /// <exception cref="InvalidDataException">The text names a bone, slot or property that does not exist.</exception>
    public Rig(string json, string name = "rig.json")
    {
        var file = Json.Read<RigFile>(json, name);
        List<Bone> bones = [];
        Bones = bones;
        foreach (var bone in file.bones)
        {
            bones.Add(new(bone.name, bone.parent is null ? -1 : BoneIndex(bone.parent), new(bone.x, bone.y)));
        }
        Slots = [.. file.slots.Select(slot => new Slot(slot.name, BoneIndex(slot.bone)))];
        foreach (var clip in file.animations)
        {
            var moves = clip.movesLike is null ? clip.bones : file.animations.Single(other => other.name == clip.movesLike).bones;
            clips[clip.name] = new Clip(this, clip.name, clip.seconds, moves, clip.slots);
        }
    }

    public IReadOnlyList<Bone> Bones { get; }

    public IReadOnlyList<Slot> Slots { get; }

    public IEnumerable<Clip> Clips => clips.Values;

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    public int BoneIndex(string name) => IndexOf(Bones.Select(bone => bone.Name), name, "bone");

    public int SlotIndex(string name) => IndexOf(Slots.Select(slot => slot.Name), name, "slot");

    private static int IndexOf(IEnumerable<string> names, string name, string kind) =>
        names.ToList().IndexOf(name) is >= 0 and var index ? index : throw new InvalidDataException($"The rig has no {kind} \"{name}\".");

    private sealed class RigFile
    {
        public List<BoneLine> bones = [];
        public List<SlotLine> slots = [];
        public List<ClipLines> animations = [];
    }

    private sealed class BoneLine
    {
        public string name = "";
        public string? parent = null;
        public float x = 0;
        public float y = 0;
    }

    private sealed class SlotLine
    {
        public string name = "";
        public string bone = "";
    }

    private sealed class ClipLines
    {
        public string name = "";
        public float seconds = 0;
        public string? movesLike = null;
        public Dictionary<string, string> bones = [];
        public Dictionary<string, string> slots = [];
    }
}
