namespace Tobbo.Game.Gameplay.Scenery;

/// <summary>Sends a cloud across the sky at a fixed interval. All places are in the units of its node.</summary>
public sealed class CloudsSpawner : Component
{
    public Sprite?[] cloudSprites = [.. Enumerable.Range(1, 3).Select(number => Sprites.Load($"Art/Level/cloud{number}"))];

    /// <summary>A cloud starts at the x of the first, and at a height between the two.</summary>
    public Vector2 startMin, startMax;

    public float end;
    public float spawnTime = 11;
    public float timeForNextSpawn;
    public int spriteIndex;
    public Color cloudColor = Color.White.WithAlpha(0.9f);

    /// <summary>Whether the clouds are part of the interface rather than of the world.</summary>
    public bool isImage;

    /// <summary>How many clouds are already on their way when the screen opens, so that it does not open on an empty sky.</summary>
    public int headStart = 3;

    public void DestroyCloud(Node cloud) => cloud.Destroy();

    protected override void OnStart()
    {
        for (var i = 1; i <= headStart; i++) Send(float.Lerp(startMin.X, end, i / (headStart + 1f)));
    }

    protected override void OnUpdate()
    {
        timeForNextSpawn -= Clock.Delta;
        if (timeForNextSpawn > 0) return;
        timeForNextSpawn = spawnTime;
        Send(startMin.X);
    }

    private void Send(float x)
    {
        if (spriteIndex == cloudSprites.Length) spriteIndex = 0;
        var sprite = cloudSprites[spriteIndex];
        var cloud = isImage ? Picture.Create(sprite, "cloud") : Picture.CreateInWorld(sprite, "cloud").Sorted(Layers.Background, 1);
        cloud.Need<Picture>().Color = cloudColor;
        Node.Add(cloud).Position = new Vector2(x, Dice.Shared.Range(startMin.Y, startMax.Y));

        var speed = spriteIndex switch { 1 => 50f, 2 => 150f, _ => 100f };
        cloud.MoveTo(cloud.Position with { X = end })
            .AtSpeed(isImage ? speed : speed / Sprite.UnitsPerWorldUnit).Eased(Ease.Linear).Then(() => DestroyCloud(cloud));
        spriteIndex++;
    }
}
