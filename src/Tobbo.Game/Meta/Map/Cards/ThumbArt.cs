/*
 * Draws the small pictures that map cards are composed of, so that no theme needs separate files
 * for them. Register ties one drawing function to each theme's "Thumb" folder. ThumbBuilder then
 * loads from that folder by name, so the names in the switch must match the ones it asks for.
 */
using SkiaSharp;
using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Meta.Map.Cards;

/// <summary>The pictures of each theme's "Thumb" folder, cut from the art of its levels.</summary>
public static class ThumbArt
{
    public static void Register()
    {
        foreach (var (prefix, skin) in HolderSkin.ByTheme)
        {
            var art = new WorldArt(prefix);
            // Art and skin are new in each pass of the loop, so each function draws on its own
            // theme. An unlisted name gives null.
            Sprites.RegisterFolder($"Art/{prefix}/Thumb", name => name switch
            {
                "background" => Background(art),
                "tree0" => Resized(art["element_1"], 0.72f),
                "tree1" => Resized(art["element_2"], 0.6f),
                "cloud" => Resized(Sprites.Load("Art/Level/cloud1"), 0.6f),
                "question_default" => DefaultQuestion(skin),
                _ => null,
            });
        }
    }

    private static Sprite Background(WorldArt art) => new(ThumbBuilder.Width, ThumbBuilder.Height, canvas =>
    {
        // The foreground below the path is left out, so that the board stands on the path.
        var world = Backdrop.PictureOf(art);
        // The scale fits the height down to 55 units below the path's upper edge into the card: if
        // that were 1220, the scale would be 610 / 1220 = 0.5. The rest falls below the canvas.
        var size = world.Size * (ThumbBuilder.Height / (world.Height - Backdrop.PathHeight + 55));
        world.Paint(canvas, SKRect.Create((ThumbBuilder.Width - size.X) / 2, 0, size.X, size.Y));
    });

    private static Sprite? Resized(Sprite? sprite, float scale)
    {
        if (sprite is null) return null;
        var size = sprite.Size * scale;
        return new(size.X, size.Y, canvas => sprite.Paint(canvas, SKRect.Create(size.X, size.Y)));
    }

    /// <summary>A board with the four signs of arithmetic.</summary>
    private static Sprite DefaultQuestion(HolderSkin skin)
    {
        var sign = HolderArt.Sign(skin, 1300, 500, 170, false);
        (string Text, Tone Tone)[] cards = [("+", Palette.Action), ("−", Palette.Wrong), ("×", Palette.Right), ("?", Palette.Paper)];
        return new(sign.Width, sign.Height, canvas =>
        {
            sign.Paint(canvas, SKRect.Create(sign.Width, sign.Height));
            for (var i = 0; i < cards.Length; i++)
            {
                var (text, tone) = cards[i];
                // With a sign 1300 wide the centres are 215, 505, 795 and 1085. Cards 250 wide at
                // steps of 290 leave gaps of 40.
                var center = new SKPoint(sign.Width / 2 + (i - 1.5f) * 290, 250);
                var slab = new Box { Color = tone.Face, Edge = tone.Edge, Radius = 44, Depth = 20 };
                slab.Draw(canvas, SKRect.Create(center.X - 125, center.Y - 145, 250, 300), tone.Face);
                canvas.DrawLabel(text, center.X, center.Y, 220, tone.Text);
            }
        });
    }
}
