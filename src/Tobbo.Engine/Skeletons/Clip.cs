using System.Globalization;

namespace Tobbo.Engine.Skeletons;

/// <summary>
/// One named animation. Its keyframes are written "time:value time:value", for a bone under "bone.x", ".y", ".turn" (degrees,
/// anticlockwise), ".scale", ".scaleX" or ".scaleY", and for a slot as the attachment it shows from that time on.
/// </summary>
public sealed class Clip
{
    // A pose holds these five numbers for each bone, each as its distance from the rest pose, so that poses add and blend.
    internal const int X = 0, Y = 1, Turn = 2, ScaleX = 3, ScaleY = 4, Channels = 5;

    private readonly List<(int Index, Curve Curve)> curves = [];
    private readonly List<(int Slot, float Time, string Attachment)> switches = [];

    internal Clip(Rig rig, string name, float seconds, Dictionary<string, string> bones, Dictionary<string, string> slots)
    {
        Name = name;
        Seconds = seconds > 0 ? seconds : throw new InvalidDataException($"The animation \"{name}\" has no length.");
        foreach (var (target, keys) in bones)
        {
            var parts = target.Split('.');
            foreach (var channel in ChannelsOf(parts[^1]))
            {
                var rest = channel >= ScaleX ? 1 : 0;
                var curve = new Curve([.. Keys(keys).Select(key => (key.Time, Number(key.Value) - rest))], seconds);
                curves.Add((rig.BoneIndex(parts[0]) * Channels + channel, curve));
            }
        }
        foreach (var (slot, keys) in slots)
        {
            switches.AddRange(Keys(keys).Select(key => (rig.SlotIndex(slot), key.Time, key.Value)));
        }
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>The attachments that the animation calls for.</summary>
    public IEnumerable<string> Attachments => switches.Select(change => change.Attachment).Distinct();

    internal void Pose(float time, float[] pose)
    {
        Array.Clear(pose);
        foreach (var (index, curve) in curves) pose[index] = curve.At(time);
    }

    internal void Show(float time, string[] shown)
    {
        foreach (var change in switches)
        {
            if (change.Time <= time) shown[change.Slot] = change.Attachment;
        }
    }

    private static int[] ChannelsOf(string property) => property switch
    {
        "x" => [X],
        "y" => [Y],
        "turn" => [Turn],
        "scaleX" => [ScaleX],
        "scaleY" => [ScaleY],
        "scale" => [ScaleX, ScaleY],
        _ => throw new InvalidDataException($"A bone has no property \"{property}\"."),
    };

    private static IEnumerable<(float Time, string Value)> Keys(string text) => text
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(key => key.Split(':'))
        .Select(pair => (Time: Number(pair[0]), Value: pair[^1]))
        .OrderBy(key => key.Time);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
