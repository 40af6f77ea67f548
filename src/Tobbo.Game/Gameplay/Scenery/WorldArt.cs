namespace Tobbo.Game.Gameplay.Scenery;

/// <summary>The level art of one theme, and the measures that the art of all themes is drawn to, in world units.</summary>
public readonly record struct WorldArt(string Prefix)
{
    public const string GAMEPLAY_ART_PATH = "Art/{0}/Gameplay/{1}";

    /// <summary>Half the height of the level's view.</summary>
    public const float HalfHeight = 7.68f;

    /// <summary>How far apart tiles stand. Each is <see cref="TileOverlap"/> wider, and its neighbour covers that strip.</summary>
    public const float TileSpacing = 20.48f;

    public const float TileOverlap = 0.15f;

    /// <summary>The upper edges of the far and the middle distance.</summary>
    public const float BackgroundTop = 4.38f, HillsTop = 2.68f;

    /// <summary>Where the foot of a tree or a hut stands.</summary>
    public const float ElementY = -2.2f;

    /// <summary>The share of such a picture's height that lies below its foot: its shadow.</summary>
    public static readonly Vector2 ElementPivot = new(0.5f, 0.07f);

    public static WorldArt Of(Grade grade) => new(grade switch { Grade.Third => "theme_2", Grade.Second => "theme_3", _ => "theme_1" });

    public Sprite? this[string name] => Sprites.Load(string.Format(GAMEPLAY_ART_PATH, Prefix, name));

    /// <summary>Shows a picture of this theme on a node of the world, at the picture's own size.</summary>
    public Node Dress(Node node, string name)
    {
        var picture = node.Get<Picture>() ?? node.Add(new Picture());
        picture.Sprite = this[name];
        node.Size = picture.Sprite?.WorldSize ?? node.Size;
        return node;
    }
}
