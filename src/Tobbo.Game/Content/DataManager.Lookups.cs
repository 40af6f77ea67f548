namespace Tobbo.Game.Content;

// Look-ups hand out the loaded records themselves. An unknown identifier gives nothing; a repeated one throws.
public sealed partial class DataManager
{
    public List<Topic> GetAllTopics() => loadedGameData.topics;

    public Topic? GetTopic(TopicID topicID) => loadedGameData.topics.SingleOrDefault(topic => topic.ID == topicID);

    public Theme? GetTheme(int themeID) => loadedGameData.themes.SingleOrDefault(theme => theme.ID == themeID);

    public CampModel? GetCamp(int campID) => loadedGameData.camps.SingleOrDefault(camp => camp.ID == campID);

    public Cloth? GetCloth(int clothID) => loadedGameData.clothing.SingleOrDefault(cloth => cloth.id == clothID);

    public List<Cloth> GetClothes() => loadedGameData.clothing;

    public List<ClothCatagory> GetClothCatagories() => loadedGameData.clothCatagories;

    public CollectibleModel? GetCollectibleModel(int collectibleID) =>
        loadedGameData.collectibles.SingleOrDefault(collectible => collectible.ID == collectibleID);

    /// <summary>Nothing in this game reaches it: dialogue is drawn by category, not by ID; kept as the data's look-up by ID.</summary>
    public Dialogue? GetDialogue(int dialogueID) => loadedGameData.dialogues.SingleOrDefault(line => line.ID == dialogueID);

    public List<Dialogue> GetDialogueCatagory(Dialogue.DialogueCatagory catagory) =>
        loadedGameData.dialogues.FindAll(line => line.catagory == catagory);

    /// <summary>Nothing in this game reaches it: tips find their pictures through the subtopic; kept as the data's look-up by ID.</summary>
    public TipImageSequence? GetTipImageSequence(int tipImageSequenceID) =>
        loadedGameData.tipImageSequence.SingleOrDefault(sequence => sequence.ID == tipImageSequenceID);

    /// <summary>The picture sets of a shape family, of a type, or of both; nothing when neither is named.</summary>
    public List<ShapeType>? GetGeometryShapeTypes(string? shapeName, string? typeName)
    {
        if (string.IsNullOrEmpty(shapeName) && string.IsNullOrEmpty(typeName)) return null;
        var types = string.IsNullOrEmpty(shapeName)
            ? loadedGameData.geometryFiles.SelectMany(file => file.shapeTypes)
            : loadedGameData.geometryFiles.First(file => file.shapeName == shapeName).shapeTypes;
        return [.. string.IsNullOrEmpty(typeName) ? types : types.Where(type => type.count > 0 && type.typeName == typeName)];
    }

    /// <summary>Nothing in this game reaches it: a developer's aid for reading the loaded curriculum; kept for that.</summary>
    public void LogAllTopicIDs()
    {
        foreach (var topic in loadedGameData.topics) Log.Info(topic.ID.ToString());
    }
}
