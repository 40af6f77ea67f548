using SkiaSharp;
using Tobbo.Engine.Drawing;
using Tobbo.Engine.Scenes;

namespace Tobbo.Engine.Skeletons;

/// <summary>Plays and draws a skeleton with its origin on the node's pivot, in the world and in the interface alike.</summary>
/// <param name="height">The length in the rig's units that is drawn as tall as the node.</param>
public sealed class Figure(float height) : Graphic
{
    private static readonly SKPaint Fade = new();

    public Skeleton? Skeleton { get; set; }

    /// <summary>Whether the attachments that the pose hides, such as closed eyes, are <see cref="KeptReady"/> too.</summary>
    public bool KeepsAllReady { get; set; }

    // All that it draws are the sprites of its pose, which tell their own looks and places.
    protected internal override bool AddLook(ref HashCode look) => true;

    protected internal override Rect? Reach(Rect rect) => null;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        if (Skeleton is not { } skeleton) return;
        var saved = canvas.Save();
        canvas.Scale(rect.Height / height);
        if (tint.A < 1)
        {
            // Faded part by part, the limbs would show through the clothes.
            Fade.Color = tint;
            canvas.SaveLayer(new SKRect(-height, -2 * height, height, height / 4), Fade);
        }
        for (var slot = 0; slot < skeleton.Rig.Slots.Count; slot++)
        {
            if (skeleton.AttachmentOf(slot) is not { } attachment) continue;
            var m = skeleton.PlacementOf(skeleton.Rig.Slots[slot].Bone);
            canvas.Save();
            canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
            attachment.Draw(canvas, tint.WithAlpha(1));
            canvas.Restore();
        }
        if (KeepsAllReady && skeleton.Skin is { } skin)
        {
            canvas.ClipRect(SKRect.Empty);
            skin.DrawAll(canvas);
        }
        canvas.RestoreToCount(saved);
    }

    protected override void OnUpdate() => Skeleton?.Advance(Clock.Delta);

    protected internal override void Relink(NodeCopy copy) =>
        Skeleton = Skeleton is null ? null : new Skeleton(Skeleton.Data) { Skin = Skeleton.Skin };
}
