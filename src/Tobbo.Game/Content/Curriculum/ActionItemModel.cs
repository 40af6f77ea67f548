namespace Tobbo.Game.Content.Curriculum;

public enum ActionItemType { Problem, Collectible, Treasure }

public enum ProblemType { Single, Cards, Tap }

/// <summary>One item on a level's path, or an entry of the pool that such items are copied from.</summary>
public sealed class ActionItemModel
{
    /// <summary>A problem's place among the level's problems, or the identifier of a collectible or chest.</summary>
    public int ID = -1;

    public string prefab = "";
    public TopicID topicID;
    public int subtopicID;

    /// <summary>-1 suits any configuration.</summary>
    public int configuration_index = -1;

    public Shape[] shapes = [];
    public List<PieceRef> pieces = [];

    /// <summary>In a pool, the number of questions; in a built level, the stars that the problem or chest still pays.</summary>
    public int stars;

    public int unsolvedQuestions;
    public ActionItemType type;
    public ProblemType problemType;

    public bool IsOf(string subtopicCode) => Subtopic.GetSubtopicGeneralID(topicID, subtopicID) == subtopicCode;

    public ActionItemModel CloneJson()
    {
        var copy = (ActionItemModel)MemberwiseClone();
        copy.shapes = [.. shapes.Select(shape => shape with { })];
        copy.pieces = [.. pieces.Select(piece => piece with { })];
        return copy;
    }

    /// <summary>Takes stars that an earlier try already earned off this problem, as many as it has.</summary>
    public void Withhold(ref int starsEarned)
    {
        var withheld = Math.Clamp(starsEarned, 0, stars);
        stars -= withheld;
        starsEarned -= withheld;
    }

    /// <summary>The folder of the item's template, with {0} standing for the theme's prefix.</summary>
    public string GetPrefabFolderPath() => (type, problemType) switch
    {
        (ActionItemType.Problem, ProblemType.Single) => @"{0}\single",
        (ActionItemType.Problem, ProblemType.Cards) => @"{0}\cards",
        (ActionItemType.Problem, ProblemType.Tap) => @"{0}\tap",
        (ActionItemType.Collectible, _) => @"{0}\collectible",
        _ => "",
    };
}

/// <summary>The templates of one question view of a problem.</summary>
public sealed record Shape
{
    public string prefab = "";
    public string prefab_panel = "";
    public string sprite_name = "";
}
