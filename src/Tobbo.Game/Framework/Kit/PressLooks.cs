namespace Tobbo.Game.Framework.Kit;

/// <summary>Pushes a slab's face down over its edge while it is pressed, and pales it while it cannot be.</summary>
public sealed class SinkWhenPressed : StateHookSetter
{
    /// <summary>The name of the child that rides on the face.</summary>
    public const string Face = "face";

    private bool paled;

    protected override void OnCreate()
    {
        onNormal = () => Show(0, false);
        onHighlighted = () => Show(-0.2f, false);
        onPressed = () => Show(0.75f, false);
        onDisabled = () => Show(0, true);
    }

    private void Show(float share, bool disabled)
    {
        var box = Node.Need<Box>();
        var sunk = box.Depth * share;
        Node.Find(Face)!.Y -= sunk - box.Sunk;
        box.Sunk = sunk;
        if (disabled != paled) Node.Alpha = (paled = disabled) ? 0.5f : 1;
    }
}

/// <summary>Shrinks its node a little while it is pressed.</summary>
public sealed class ShrinkWhenPressed : StateHookSetter
{
    private const float Shrink = 0.95f;

    private Vector2? restingScale;

    protected override void OnCreate()
    {
        onPressed = () => (restingScale, Node.Scale) = (Node.Scale, Node.Scale * Shrink);
        onNormal = onHighlighted = onDisabled = Release;
    }

    // Something else may have scaled the node during the press; then that scale stands.
    private void Release()
    {
        if (restingScale is { } scale && Node.Scale == scale * Shrink) Node.Scale = scale;
        restingScale = null;
    }
}
