using System.Text.Json.Serialization;

namespace Tobbo.Game.Content.Maps;

/// <summary>A run of levels whose questions come from one source.</summary>
public sealed class MapSectionModel : IJsonOnSerializing, IJsonOnDeserialized
{
    public enum Type
    {
        /// <summary>Drawn from the subtopic's pool.</summary>
        RandomGenerated,

        /// <summary>Authored in the level file.</summary>
        Constant,

        /// <summary>Each level practises one earlier subtopic, the weakest first.</summary>
        Personalize,

        /// <summary>Each level mixes the earlier subtopics.</summary>
        Recap,
    }

    /// <summary>The index of the first level, counted from 0.</summary>
    public int start;

    /// <summary>The index of the last level, which is included.</summary>
    public int end;

    public string subtopicID = "";

    /// <summary>The configuration whose subtitle goes with the section's title; below 0, none.</summary>
    public int configurationIndex;

    public Type mapSectionType;
    public List<string> personlizeSubtopics = [];

    [JsonIgnore]
    public OrderedDictionary<string, List<int>> possibleConfigsForSubtopics = [];

    /// <summary>The written form of <see cref="possibleConfigsForSubtopics"/>.</summary>
    public OrderedDictionary<string, List<int>> possibleConfigs = [];

    public MapSectionModel()
    {
    }

    public MapSectionModel(int start, int end, string subtopicID, Type mapSectionType, int configurationIndex)
    {
        this.start = start;
        this.end = end;
        this.subtopicID = subtopicID;
        this.mapSectionType = mapSectionType;
        this.configurationIndex = configurationIndex;
    }

    /// <summary>Nothing in this game reaches it: the game reads the field itself; kept as the section's read-only view of it.</summary>
    public int Start => start;

    /// <summary>Nothing in this game reaches it: the game reads the field itself; kept as the section's read-only view of it.</summary>
    public int End => end;

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public string SubtopicID => subtopicID;

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int ConfigurationIndex => configurationIndex;

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public Type MapSectionType => mapSectionType;

    public List<string> PersonlizeSubtopics { get => personlizeSubtopics; set => personlizeSubtopics = value; }

    /// <summary>Whether the section brings a subtopic of its own, rather than reviewing earlier ones.</summary>
    public bool Teaches => mapSectionType is Type.RandomGenerated or Type.Constant;

    void IJsonOnSerializing.OnSerializing()
    {
        foreach (var (code, configs) in possibleConfigsForSubtopics) possibleConfigs[code] = configs;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var (code, configs) in possibleConfigs) possibleConfigsForSubtopics[code] = configs;
    }
}
