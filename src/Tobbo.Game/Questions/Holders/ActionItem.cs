using Tobbo.Game.Gameplay;

namespace Tobbo.Game.Questions.Holders;

/// <summary>Something on a level's path that the mascot stops at: a problem, a collectible piece or a chest.</summary>
/// <remarks>The level sets the model, the theme and itself before the item's tree comes alive.</remarks>
public abstract class ActionItem : Component
{
    /// <summary>The item's picture on the path; its node has the item's size in world units.</summary>
    public Picture visual = null!;

    public ActionItemModel actionItemModel = null!;
    public Theme theme = null!;
    public GamePlayController gamePlayRef = null!;

    /// <summary>How far before the item the mascot stops.</summary>
    public float distanceFromTobbo;

    public float DistanceFromTobbo => distanceFromTobbo;

    public abstract void SyncView();

    public virtual ActionItemType GetActionItemType() => actionItemModel.type;

    public abstract bool IsCompleted();
}
