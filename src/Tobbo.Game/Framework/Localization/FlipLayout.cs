namespace Tobbo.Game.Framework.Localization;

/// <summary>Mirrors a node's row, column or grid, or else the places of its children, in right-to-left languages.</summary>
public sealed class FlipLayout : Component
{
    /// <summary>Also mirror where the cells of a grid gather.</summary>
    public bool gridChildAlignment;

    // A copy of a mirrored node is mirrored already.
    private bool flipped;

    /// <summary>Flipping twice restores the layout.</summary>
    public void Flip()
    {
        flipped = !flipped;
        if (Node.Get<LayoutGroup>() is not { } group)
        {
            foreach (var child in Node.Children) Mirror(child, child.Get<FlipParams>()?.param ?? default);
            return;
        }

        // The group mirrors its whole arrangement, children added later included, so an alignment that is to stay is turned back.
        group.RightToLeft = !group.RightToLeft;
        if (group is Grid && !gridChildAlignment) group.Align = Mirrored(group.Align);
    }

    protected override void OnCreate()
    {
        if (LocalizationManager.instance.currentLanguage.isRTL && !flipped) Flip();
    }

    private static Vector2 Mirrored(Vector2 point) => point with { X = 1 - point.X };

    internal static void Mirror(Node child, FlipParams.FlipParam param = default)
    {
        if (param.dontFlip) return;
        var (min, max) = (child.AnchorMin, child.AnchorMax);
        if (!param.dontChangeAnchor) (child.AnchorMin, child.AnchorMax) = (min with { X = 1 - max.X }, max with { X = 1 - min.X });
        if (!param.dontChangePivot) child.Pivot = Mirrored(child.Pivot);
        if (!param.dontChangePosition) child.AnchoredPosition *= new Vector2(-1, 1);
    }
}

/// <summary>Exempts a child of a <see cref="FlipLayout"/> from all or some of the mirroring.</summary>
public sealed class FlipParams : Component
{
    public FlipParam param;

    public record struct FlipParam(
        bool dontFlip = false, bool dontChangeAnchor = false, bool dontChangePivot = false, bool dontChangePosition = false);
}
