/*
 * Builds small levels for the tests and reads results back from the stored account. Of makes the
 * bare level, and WithPiece and WithChest change that same object and return it, so calls can be
 * chained.
 */
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Gameplay;

/// <summary>Small levels of simple sums, and a look at what has reached the store.</summary>
internal static class Levels
{
    public const string Sums = "8.1";

    /// <summary>Answered in a grid of cards that are tapped.</summary>
    public const string Taps = "28.0";

    public static MapLevelModel Of(int questions) => new(1, 3, questions, null, 0, -1);

    /// <summary>
    /// The fixed id 900 lets a test look the piece up again, and find null once it has been
    /// collected.
    /// </summary>
    public static MapLevelModel WithPiece(this MapLevelModel level, PieceRef piece)
    {
        level.collectibleLevelModels.Add(new() { collectibleID = 900, piece = piece, positionInLevel = 0 });
        return level;
    }

    public static MapLevelModel WithChest(this MapLevelModel level, int stars, List<PieceRef>? pieces = null, List<int>? clothes = null)
    {
        level.treasureLevelModels.Add(new() { treasureID = 900, stars = stars, pieces = pieces ?? [], clothes = clothes ?? [] });
        return level;
    }

    /// <summary>
    /// Parses the stored text afresh on each call, so changes that are still only in memory do not
    /// show.
    /// </summary>
    public static ProfileModel Saved(this Player _) =>
        UserManager.instance.ReadAccount(Preferences.GetString(UserManager.UserDataKey))!.GetCurrentProfile()!;

    public static (int Right, int Wrong) Answers(this ProfileModel profile) =>
        (profile.GetTotalUnitMastery().correct, profile.GetTotalUnitMastery().wrong);
}
