namespace Tobbo.Game.Gameplay.Scenery;

/// <summary>Sends a cloud leftwards across the sky at a fixed interval. All places are in the units of its node.</summary>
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

    private readonly List<(Node Cloud, int Kind)> clouds = [];

    /// <summary>Takes a cloud out of the sky, until it is sent again.</summary>
    public static void DestroyCloud(Node cloud) => cloud.Alpha = 0;

    // All the clouds that can be in the sky together are made here, so that sending one costs nothing.
    protected override void OnStart()
    {
        for (var kind = 0; kind < cloudSprites.Length; kind++)
        {
            var sentInOneCrossing = (startMin.X - end) / SpeedOf(kind) / spawnTime + headStart;
            for (var i = 0; i <= sentInOneCrossing / cloudSprites.Length + 1; i++) clouds.Add((Node.Add(Make(cloudSprites[kind])), kind));
        }

        for (var i = 1; i <= headStart; i++) Send(float.Lerp(startMin.X, end, i / (headStart + 1f)));
    }

    protected override void OnUpdate()
    {
        foreach (var (cloud, kind) in clouds)
        {
            if (cloud.Alpha == 0) continue;
            cloud.X -= SpeedOf(kind) * Clock.Delta;
            if (cloud.X <= end) DestroyCloud(cloud);
        }

        timeForNextSpawn -= Clock.Delta;
        if (timeForNextSpawn > 0) return;
        timeForNextSpawn = spawnTime;
        Send(startMin.X);
    }

    private float SpeedOf(int kind) => kind switch { 1 => 50f, 2 => 150f, _ => 100f } / (isImage ? 1 : Sprite.UnitsPerWorldUnit);

    private Node Make(Sprite? sprite)
    {
        var cloud = isImage ? Picture.Create(sprite, "cloud") : Picture.CreateInWorld(sprite, "cloud").Sorted(Layers.Background, 1);
        (cloud.Need<Picture>().Color, cloud.Alpha) = (cloudColor, 0);
        return cloud;
    }

    private void Send(float x)
    {
        if (spriteIndex == cloudSprites.Length) spriteIndex = 0;
        foreach (var (cloud, kind) in clouds)
        {
            if (kind != spriteIndex || cloud.Alpha > 0) continue;
            (cloud.Position, cloud.Alpha) = (new Vector2(x, Dice.Shared.Range(startMin.Y, startMax.Y)), 1);
            break;
        }

        spriteIndex++;
    }
}
