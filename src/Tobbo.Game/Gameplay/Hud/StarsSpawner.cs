namespace Tobbo.Game.Gameplay.Hud;

/// <summary>Flies spent stars from its node to a purchase, counting the balance panel down. The screen books the price itself.</summary>
public sealed class StarsSpawner : Component
{
    private const float FlightTime = 1.5f;
    private const int MostFlyingStars = 100;

    public Func<Node> starPrefab = FlyingStar.Create;

    /// <summary>What a fading star is drawn just behind.</summary>
    public Node? behindEnd;

    /// <summary>Counts a price off the panel. Of a large one only the last hundred stars fly.</summary>
    public void Spend(int price, Vector2 target, Node behind, PanelBalance balance, Action? onDone = null)
    {
        var flying = Math.Min(price, MostFlyingStars);
        balance.SetMoney(balance.GetMoney() - price + flying);
        Run(Spawn(flying, target, behind, balance, onDone));
    }

    /// <summary>The stars leave ever more slowly, in about three seconds altogether. Run it on the spawner.</summary>
    public IEnumerable<Wait> Spawn(int starsCount, Vector2 endFlyPos, Node behind, PanelBalance balance, Action? onDone = null)
    {
        behindEnd = behind;
        for (var i = 1; i <= starsCount; i++)
        {
            balance.SubtractMoney();
            var star = Node.Parent!.Add(starPrefab());
            star.WorldPosition = Node.WorldPosition;
            star.MoveAlong(FlyingStar.Arc(Node.WorldPosition, endFlyPos), FlightTime).Eased(Ease.OutQuad);
            star.FadeTo(0, 0.8f).Delayed(0.2f).Eased(Ease.Linear).OnStart(() => SetBehind(star));
            star.RotateBy(5 * 360).AtSpeed(500).Eased(Ease.Linear);
            star.Destroy(FlightTime);
            yield return Wait.Seconds(6f / starsCount * i / starsCount);
        }

        onDone?.Invoke();
    }

    public void SetBehind(Node starClone)
    {
        if (!behindEnd.Exists()) return;
        starClone.MoveUnder(behindEnd.Parent);
        starClone.SiblingIndex = behindEnd.SiblingIndex;
    }
}
