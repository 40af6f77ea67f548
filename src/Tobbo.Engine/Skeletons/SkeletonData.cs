using Tobbo.Engine.Storage;

namespace Tobbo.Engine.Skeletons;

/// <summary>A kind of figure: a rig and its skins, which are those its file lists by name and every SVG file in its skin folder.</summary>
public sealed class SkeletonData(Rig rig)
{
    // What is loaded never changes, so every figure shares it for as long as the process lives. It may be read ahead on another
    // thread; a figure that needs a part that is being read waits for it.
    private static readonly Dictionary<string, Rig> Rigs = [];
    private static readonly Dictionary<(Rig, string), Skin> Skins = [];
    private static readonly Lock Reading = new();

    private Listing listing = new();

    public Rig Rig => rig;

    public static SkeletonData? Load(string path)
    {
        if (Resources.Text(path) is not { } text) return null;
        var listing = Json.Read<Listing>(text, $"{path}.json");
        lock (Reading)
        {
            if (!Rigs.TryGetValue(listing.rig, out var rig))
            {
                var rigText = Resources.Text(listing.rig) ?? throw new InvalidDataException($"{path}.json names the rig {listing.rig}.json, which is missing.");
                Rigs[listing.rig] = rig = new Rig(rigText, $"{listing.rig}.json");
            }
            return new SkeletonData(rig) { listing = listing };
        }
    }

    public Skin? FindSkin(string name)
    {
        var path = SkinPath(name);
        if (Resources.FindFile(path, ".svg") is not { } file) return null;
        lock (Reading)
        {
            if (!Skins.TryGetValue((rig, file), out var skin)) Skins[(rig, file)] = skin = Skin.FromSvg(path, File.ReadAllText(file), rig);
            return skin;
        }
    }

    /// <summary>The picture that a skin of that name is read from, without its extension.</summary>
    public string SkinPath(string name) => listing.skins.GetValueOrDefault(name) ?? $"{listing.skinFolder}/{name}";

    private sealed class Listing
    {
        public string rig = "";
        public Dictionary<string, string> skins = [];
        public string skinFolder = "";
    }
}
