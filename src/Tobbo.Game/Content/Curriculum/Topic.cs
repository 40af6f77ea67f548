/*
 * Groups the subtopics under one topic number.
 */
namespace Tobbo.Game.Content.Curriculum;

public sealed class Topic
{
    public TopicID ID;
    public string title = "";
    public List<Subtopic> subtopics = [];

    /// <summary>
    /// Null for an unknown ID; a repeated one throws.
    /// </summary>
    public Subtopic? GetSubtopic(int subtopicID) => subtopics.SingleOrDefault(subtopic => subtopic.ID == subtopicID);
}
