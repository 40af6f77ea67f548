namespace Tobbo.Game.Meta.Map;

// Keeps the background under the view, and brings a level into its middle.
public sealed partial class MapController
{
    private const float CentringSeconds = 0.5f, CentringLead = 100;

    private Tween? centring;

    public void OnStartMap() => ScrollerZoomToLevel(currentLevelButton, false);

    /// <summary>Slides onto a level, or onto the finish when given none.</summary>
    public void ScrollerZoomToLevel(LevelButton? aLevel, bool fromCurrentScrollingPos)
    {
        var x = ContentX(aLevel?.Node ?? trophyFinishMap.Node);
        var from = fromCurrentScrollingPos ? scrollRect.NormalizedPosition : Centred(x - CentringLead);
        UpdateScrollerPos(from);
        centring = Node.TweenValue(from, Centred(x), CentringSeconds, UpdateScrollerPos).Eased(Ease.OutQuad).Then(LevelCompleteEffect);
    }

    public void UpdateScrollerPos(float pos)
    {
        scrollRect.NormalizedPosition = pos;
        OnScrolling();
    }

    /// <summary>Lays the few tiles around the view, however far it has jumped.</summary>
    public void OnScrolling()
    {
        var first = (int)MathF.Round((scrollRect.Offset + Screen.Width / 2) / MapScene.TileWidth - backgrounds.Length / 2f);
        for (var i = 0; i < backgrounds.Length; i++)
        {
            backgrounds[i].Sprite = tiles[(first + i) & 1];
            backgrounds[i].Node.X = (first + i) * MapScene.TileWidth;
        }
    }

    protected override void OnLateUpdate()
    {
        // A hand that takes hold of the map wins over the slide.
        if (scrollRect.IsDragging && centring is { IsDone: false })
        {
            centring.Stop();
            LevelCompleteEffect();
        }

        OnScrolling();
    }

    private float ContentX(Node node) => scrollRect.Content.ToLocal(node.WorldPosition).X;

    private float Centred(float x) => scrollRect.Range > 0 ? Math.Clamp((x - scrollRect.Node.Width / 2) / scrollRect.Range, 0, 1) : 0;
}
