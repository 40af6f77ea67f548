using Tobbo.Engine.Skeletons;

namespace Tobbo.Game.Gameplay.Mascots;

/// <summary>
/// Makes Tobbo: a node with its pivot between his feet that carries his <see cref="Figure"/>, <see cref="TobboClothes"/> and
/// <see cref="TobboDialogueController"/>. He faces right; a negative x scale turns him round.
/// </summary>
public static class Mascot
{
    public const string Idle = "idle";
    public const string Talk = "talk2";
    public const string Walk = "2.Cicle_Walk";
    public const string WalkAndTalk = "3.Cicle_Walk_speak";
    public const string ThumbUp = "thumb_up";
    public const string Jump = "jump";
    public const string Think = "think";
    public const string Build = "5.bilding";

    /// <summary>From his soles to his antenna, in interface units; the tallest hats add a fifth.</summary>
    public const float Height = 400;

    private const float Width = 240;

    /// <summary>The garments that every new profile wears.</summary>
    public static readonly IReadOnlyList<int> FirstOutfit = [0, 10, 20, 30, 40];

    /// <summary>For the interface, with the current profile's gender and clothes unless others are given.</summary>
    public static Node Create(ProfileModel.Gender? gender = null, IReadOnlyList<int>? clothIds = null) =>
        new Node("tobbo") { Size = new(Width, Height), Pivot = Anchor.Bottom }
            .With(new Figure(Height), new TobboClothes(gender, clothIds), new TobboDialogueController());

    /// <summary>The same for the world, where he is four units tall.</summary>
    public static Node CreateInWorld() => Create().Do(node => node.Size /= Sprite.UnitsPerWorldUnit);
}
