using SkiaSharp;

namespace Tobbo.Game.Gameplay.Scenery;

/// <summary>A grade's world as a still picture, for a menu to stand in front of.</summary>
public static class Backdrop
{
    /// <summary>How high above the bottom of the screen the middle of the path lies, in interface units: where feet belong.</summary>
    public const float PathHeight = 230;

    private const float ViewHeight = 2 * WorldArt.HalfHeight, ViewWidth = ViewHeight * 21 / 9;
    private const float Zoom = Screen.Height / ViewHeight;

    // The layers are painted into one picture, so a menu pays for a single screenful. Art never changes, so it outlasts a restart.
    private static readonly Dictionary<WorldArt, Sprite> Painted = [];

    /// <summary>Fills its parent, a canvas of the ordinary height. Without <paramref name="props"/> nothing stands at the sides.</summary>
    public static Node Create(Grade grade, bool props = true)
    {
        var art = WorldArt.Of(grade);
        var backdrop = new Node("Backdrop").Fill().With(new Picture(PictureOf(art)) { Fit = PictureFit.Cover });
        return props ? backdrop.With(Prop(art["element_1"], Anchor.Left, 150), Prop(art["element_2"], Anchor.Right, -210)) : backdrop;
    }

    /// <summary>The whole view at 21:9.</summary>
    public static Sprite PictureOf(WorldArt art)
    {
        if (Painted.GetValueOrDefault(art) is { } known) return known;

        // The layers are found here, on the main thread, so that painting them needs nothing of it: a menu that shows the world
        // first need not wait for its files to be read.
        var layers = Layers(art);
        return Painted[art] = new Sprite(ViewWidth * Zoom, Screen.Height, canvas =>
        {
            canvas.Scale(Zoom);
            foreach (var (sprite, rect) in layers) sprite.Paint(canvas, rect);
        }) { PaintsOnAnyThread = layers.TrueForAll(layer => layer.Sprite.PaintsOnAnyThread) };
    }

    private static Node Prop(Sprite? sprite, Vector2 side, float x) =>
        Picture.Create(sprite, "Prop").Scaled(Zoom / Sprite.UnitsPerWorldUnit).Pivoted(WorldArt.ElementPivot)
            .At(side, x, WorldArt.ElementY * Zoom);

    // Each layer's picture and where it lies, in world units from the top left, back to front.
    private static List<(Sprite Sprite, SKRect Rect)> Layers(WorldArt art)
    {
        var layers = new List<(Sprite, SKRect)>();
        Put(art["sky"], 0, WorldArt.HalfHeight);
        if (art == WorldArt.Of(Grade.First))
        {
            Put(Sprites.Load("Art/Level/cloud1"), 6.4f, 6.2f);
            Put(Sprites.Load("Art/Level/cloud2"), 14.5f, 6.8f);
            Put(Sprites.Load("Art/Level/cloud3"), 27.4f, 6.9f);
        }

        Row("gameplay_bg", 0, WorldArt.BackgroundTop);
        Row("hills", -2, WorldArt.HillsTop);
        Row("platform", 0, null);
        Row("top", -1, null);
        return layers;

        // A row without a top stands on the bottom edge.
        void Row(string name, float left, float? top)
        {
            for (var i = 0; i < 2; i++)
            {
                if (art[name + (i + 1)] is not { } tile) continue;
                Put(tile, left + i * WorldArt.TileSpacing, top ?? tile.WorldSize.Y - WorldArt.HalfHeight);
            }
        }

        void Put(Sprite? sprite, float left, float top)
        {
            if (sprite is not null) layers.Add((sprite, SKRect.Create(left, WorldArt.HalfHeight - top, sprite.WorldSize.X, sprite.WorldSize.Y)));
        }
    }
}
