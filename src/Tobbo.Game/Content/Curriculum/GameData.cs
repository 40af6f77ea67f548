/*
 * Holds what one grade's JSON file supplies; DataManager keeps a single parsed copy per grade and
 * its look-ups hand out these same records, so a change to one lasts for the run.
 */
namespace Tobbo.Game.Content.Curriculum;

/// <summary>The content file of one grade.</summary>
public sealed class GameData
{
    /// <summary>
    /// Topic IDs must not repeat, or GetTopic throws.
    /// </summary>
    public List<Topic> topics = [];
    public List<Dialogue> dialogues = [];
    public List<Theme> themes = [];
    public List<CollectibleModel> collectibles = [];
    public List<CampModel> camps = [];
    public List<TipImageSequence> tipImageSequence = [];
    public List<ClothCatagory> clothCatagories = [];
    public List<Cloth> clothing = [];
    public List<GeometryFiles> geometryFiles = [];

    /// <summary>Every subtopic with its code, in presentation order.</summary>
    public IEnumerable<(string Code, Subtopic Subtopic)> AllSubtopics() =>
        from topic in topics
        from subtopic in topic.subtopics
        select (Subtopic.GetSubtopicGeneralID(topic.ID, subtopic.ID), subtopic);
}
