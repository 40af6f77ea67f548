using System.Xml.Linq;
using SkiaSharp;
using Tobbo.Engine.Drawing;

namespace Tobbo.Engine.Skeletons;

/// <summary>A set of attachments, at most one for each slot and name.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<(int Slot, string Name), Attachment> attachments = [];

    public string Name => name;

    public IEnumerable<Attachment> Attachments => attachments.Values;

    /// <summary>
    /// Reads a drawing of the figure at rest, its origin the skeleton's. Each top-level group with an id is an attachment, for the slot
    /// that the id names up to its first point ("mouth", "mouth.open"). An empty group hides what it replaces.
    /// </summary>
    public static Skin FromSvg(string name, string svg, Rig rig)
    {
        var skin = new Skin(name);
        var root = XElement.Parse(svg);
        foreach (var group in root.Elements(root.Name.Namespace + "g"))
        {
            if (group.Attribute("id")?.Value is { } id) skin.Add(new Attachment(rig.SlotIndex(id.Split('.')[0]), id, group));
        }
        return skin;
    }

    /// <summary>Replaces the attachment of the same slot and name.</summary>
    public void Add(Attachment attachment) => attachments[(attachment.Slot, attachment.Name)] = attachment;

    public Attachment? Find(int slot, string attachment) => attachments.GetValueOrDefault((slot, attachment));

    internal void DrawAll(SKCanvas canvas)
    {
        foreach (var attachment in attachments.Values) attachment.Draw(canvas, Color.White);
    }
}
