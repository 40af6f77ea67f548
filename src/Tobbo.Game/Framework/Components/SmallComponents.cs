namespace Tobbo.Game.Framework.Components;

/// <summary>
/// Nothing in this game reaches it: screens set this up as they are built; kept as one of the framework's small components.
/// Swaps the colour of its node's graphic, and back.
/// </summary>
public sealed class SetColor : Component
{
    public Color startColor;
    public Color color;

    /// <summary>Nothing in this game reaches it: kept with the component, whose controls would call it on their events.</summary>
    public void Color() => Node.Need<Graphic>().Color = color;

    /// <summary>
    /// Nothing in this game reaches it: screens set this up as they are built; kept as one of the framework's small components.
    /// </summary>
    public void ColorBack() => Node.Need<Graphic>().Color = startColor;

    protected override void OnStart() => startColor = Node.Need<Graphic>().Color;
}

/// <summary>
/// Nothing in this game reaches it: screens set this up as they are built; kept as one of the framework's small components.
/// Puts a tree into a sorting layer when it starts.
/// </summary>
public sealed class SetSortingLayer : Component
{
    public Node? MyRenderer;
    public int MySortingLayer;
    public int MySortingOrderInLayer;

    public void SetLayer() => (MyRenderer ??= Node).Sorted(MySortingLayer, MySortingOrderInLayer);

    protected override void OnStart() => SetLayer();
}

/// <summary>Hides its node in some game modes.</summary>
public sealed class Disabler : Component
{
    public bool onTeacher;
    public bool onStudent;
    public bool onNormal;

    protected override void OnCreate() => Node.Active = UserManager.instance.currentUserModel?.gameMode switch
    {
        UserModel.GameMode.Teacher => !onTeacher,
        UserModel.GameMode.Student => !onStudent,
        _ => !onNormal,
    };
}

/// <summary>
/// Nothing in this game reaches it: screens set this up as they are built; kept as one of the framework's small components.
/// Keeps its node through changes of scene.
/// </summary>
public sealed class DontDestory : Component
{
    protected override void OnCreate() => Node.Persist();
}

/// <summary>Clears a floating message away once it has flown and faded.</summary>
public sealed class DestoryAfter : Component
{
    public void StartDestroyClock() => Run(DestroyIt());

    public IEnumerable<Wait> DestroyIt()
    {
        while (Node.HasTweens()) yield return Wait.Frame;
        Node.Destroy();
    }
}

/// <summary>
/// Nothing in this game reaches it: screens set this up as they are built; kept as one of the framework's small components.
/// A picture that never becomes more opaque than it was made.
/// </summary>
public sealed class ColorLimitImage(Sprite? sprite = null) : Picture(sprite)
{
    public float maxAlpha = 1;

    public override Color Color
    {
        get => base.Color;
        set => base.Color = value.WithAlpha(Math.Min(value.A, maxAlpha));
    }

    /// <summary>
    /// Nothing in this game reaches it: screens set this up as they are built; kept as one of the framework's small components.
    /// </summary>
    public void setMaxAlpha(float max) => maxAlpha = max;

    protected override void OnCreate() => maxAlpha = Color.A;
}

public static class SpriteRendererExtension
{
    /// <summary>
    /// Nothing in this game reaches it: screens set this up as they are built; kept as one of the framework's small components.
    /// Gives a picture in the world the size of its sprite, times its scale.
    /// </summary>
    public static void SetNativeSize(Picture spriteRenderer)
    {
        if (spriteRenderer.Sprite is { } sprite) spriteRenderer.Node.Size = sprite.WorldSize * spriteRenderer.Node.Scale;
    }
}

public static class ImageExtension
{
    /// <summary>
    /// Nothing in this game reaches it: screens set this up as they are built; kept as one of the framework's small components.
    /// </summary>
    public static void SetNativePivot(this Picture img) => img.Node.Pivot = img.Sprite?.Pivot ?? img.Node.Pivot;
}
