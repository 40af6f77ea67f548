namespace Tobbo.Game.Screens.Looks;

/// <summary>Gives the node's picture a sprite of the current grade's world, on the first frame.</summary>
public class ImageSpriteByGrade : Component
{
    /// <summary>A resource path in which "{0}" stands for the theme's prefix.</summary>
    public string formatedPath = "";

    public bool setNativeSize;

    protected virtual string Path => formatedPath.Replace("{0}", CurrentGrade.ThemePrefix);

    protected sealed override void OnStart()
    {
        var picture = Node.Need<Picture>();
        picture.Sprite = Sprites.Load(Path);
        if (setNativeSize) picture.SetNativeSize();
    }
}

/// <summary>
/// Nothing in this game reaches it: each screen picks its look by grade as it is built; kept as one of the look components.
/// The same from an atlas, which is a folder of pictures.
/// </summary>
public sealed class ImageSpriteAtlasByGrade : ImageSpriteByGrade
{
    public string spriteName = "";

    protected override string Path => $"{base.Path}/{spriteName}";
}
