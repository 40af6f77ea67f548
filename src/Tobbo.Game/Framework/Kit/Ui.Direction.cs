namespace Tobbo.Game.Framework.Kit;

// Trees are written for a reader from the left; these calls turn them round for Hebrew and Arabic, and do nothing in other languages.
public static partial class Ui
{
    public static bool RightToLeft => LocalizationManager.instance is { currentLanguage.isRTL: true };

    /// <summary>The sign of x in the direction of reading.</summary>
    public static int Onward => RightToLeft ? -1 : 1;

    /// <summary>Mirrors the node's layout, or else the places of the children that it is built with.</summary>
    public static Node Mirrored(this Node node) => node.With(new FlipLayout { gridChildAlignment = true });

    /// <summary>Mirrors the place that the node has been given in its parent, which must not be <see cref="Mirrored"/> as well.</summary>
    public static Node MirroredPlace(this Node node) => RightToLeft ? node.Do(placed => FlipLayout.Mirror(placed)) : node;
}
