/*
 * Spans a section's stretch of the trail with pennants and slides its title plate along as the map
 * scrolls. SetLevelsRangeTransform places the box between two level nodes and sets BoxSize, which
 * hangs new pennants and fits the plate's width. OnLateUpdate then moves the plate each frame
 * within the room left. Look tints the pennants that hang at that moment, so it has to be set
 * after the size.
 */
using Tobbo.Game.Gameplay.Hud;

namespace Tobbo.Game.Meta.Map;

/// <summary>Marks out a section: pennants between two poles, and a title plate that stays in view while the section is.</summary>
public sealed class MapLevelBox : Component
{
    private const float Height = 243, Elevation = 768, PlateWidth = 700, PlateScale = 0.7f;

    /// <summary>Poles stand halfway to the next level, so that neighbours share one.</summary>
    private const float Overhang = MapTrail.Step / 2;

    private const float SwagWidth = 300;

    public required MapLevelTitle mapLevelTitle;

    /// <summary>Holds the pennants.</summary>
    public required Node mapLevelBox;

    public Vector2 BoxSize
    {
        get => Node.Size;
        set
        {
            // The given height is ignored; the box keeps its own.
            Node.Size = value with { Y = Height };
            // Pennants stretch to fill the width exactly: 1020 gives 3.4, so 3 of 340 each. At
            // least one hangs, which also keeps the division below from dividing by zero.
            var count = Math.Max(1, (int)MathF.Round(value.X / SwagWidth));
            var (width, sprite) = (value.X / count, Sprites.Need("Art/Map/pennants"));
            mapLevelBox.DestroyChildren();
            for (var i = 0; i < count; i++)
            {
                mapLevelBox.Add(Picture.Create(sprite, "swag").Sized(width, sprite.Height).Docked(Anchor.TopLeft, i * width, 22));
            }

            // The plate of a short section must not reach over its neighbours'.
            Plate.Width = Math.Min(PlateWidth, (value.X - 30) / PlateScale);
        }
    }

    public string Title { get => mapLevelTitle.Title; set => mapLevelTitle.Title = value; }

    public string SubTitle
    {
        get => mapLevelTitle.SubTitle;
        set
        {
            mapLevelTitle.SubTitle = value;
            mapLevelTitle.Run(mapLevelTitle.AdjustTitleHolderSize());
        }
    }

    public SectionLook Look
    {
        set
        {
            foreach (var swag in mapLevelBox.AllBelow<Picture>()) swag.Color = value.Tone.Face;
            mapLevelTitle.Color = value.Words;

            // A rim keeps the plate apart from the clouds behind it.
            (mapLevelTitle.titleHolder.Border, mapLevelTitle.titleHolder.BorderWidth) = (value.Tone.Face, 8);
        }
    }

    private Node Plate => mapLevelTitle.Node;

    public static Node Create() => new Node("section")
        .With(
            new Node("pennants").Fill().As(out var pennants),
            Picture.Create(Sprites.Need("Art/Map/pole"), "pole").At(Anchor.Left),
            Picture.Create(Sprites.Need("Art/Map/pole"), "pole").At(Anchor.Right),
            MapLevelTitle.Create(PlateWidth).Scaled(PlateScale).Pivoted(Anchor.Top).At(0, 132).Having(out MapLevelTitle title))
        .With(new MapLevelBox { mapLevelTitle = title, mapLevelBox = pennants });

    public void SetLevelsRangeTransform(Node fromLevel, Node toLevel, Node scrollerContant)
    {
        // Both ends are measured in the scrolled content's space, so the result doesn't depend on
        // how far the map is scrolled. fromLevel must be the left one, or the width shrinks.
        var (left, right) = (scrollerContant.ToLocal(fromLevel.WorldPosition).X, scrollerContant.ToLocal(toLevel.WorldPosition).X);
        Node.Position = new((left + right) / 2, Elevation);
        // A section of one level has left equal to right and still gets a full step, 340.
        BoxSize = new(right - left + 2 * Overhang, Height);
    }

    protected override void OnLateUpdate()
    {
        // How far the plate may stray from the middle, 40 short of the ends: a box of 1020 with a
        // plate of 700 * 0.7 = 490 leaves 225. Without the floor at zero a short box would give
        // Math.Clamp a minimum above its maximum, and it would throw.
        var play = Math.Max(0, (Node.Width - Plate.Width * PlateScale) / 2 - 40);
        Plate.X = Math.Clamp(Screen.Width / 2 - Node.WorldPosition.X, -play, play);
    }
}
