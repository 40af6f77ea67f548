namespace Tobbo.Game.Content.Accounts;

public sealed partial class ProfileModel
{
    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public IReadOnlyList<UnitMastery> UnitMasteries => unitMasteries;

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public IReadOnlyList<TipData> TipDatas => tipDatas;

    /// <summary>Starts every subtopic of the loaded content at zero.</summary>
    public void InitUnitMasteries() =>
        unitMasteries = [.. LoadedCodes(_ => true).Select(code => new UnitMastery(code, 0, 0, 0))];

    public void InitTipDatas() => tipDatas = [.. LoadedCodes(subtopic => !subtopic.hideInCurriculum).Select(code => new TipData(code))];

    public TipData? GetTipData(string? generalSubtopicID) => tipDatas.Find(tip => tip.GeneralSubtopicID == generalSubtopicID);

    public UnitMastery? GetUnitMastery(string generalSubtopicID) =>
        unitMasteries.Find(mastery => mastery.generalSubtopic == generalSubtopicID);

    public void ApplyUnitMasteries(List<UnitMastery> masteries)
    {
        foreach (var mastery in masteries)
        {
            if (GetUnitMastery(mastery.generalSubtopic) is { } own) own.ApplyUnitMastery(mastery);
            else unitMasteries.Add(mastery);
        }
    }

    /// <summary>The topic is looked up in the profile's own grade, so that a teacher's report is right for a pupil of any grade.</summary>
    public UnitMastery GetTotalTopicUnitMastery(TopicID topicID)
    {
        using var content = DataManager.instance.Borrow(grade);
        var subtopics = DataManager.instance.GetTopic(topicID)?.subtopics ?? [];
        var records = subtopics.Select(subtopic => GetUnitMastery(Subtopic.GetSubtopicGeneralID(topicID, subtopic.ID)));
        return Total($"{(int)topicID}", records.OfType<UnitMastery>());
    }

    public UnitMastery GetTotalUnitMastery() => Total("", unitMasteries);

    private static UnitMastery Total(string code, IEnumerable<UnitMastery> records)
    {
        var total = new UnitMastery(code, 0, 0, 0);
        foreach (var record in records) total.ApplyUnitMastery(record);
        return total;
    }

    private static IEnumerable<string> LoadedCodes(Func<Subtopic, bool> wanted) =>
        DataManager.instance.loadedGameData.AllSubtopics().Where(entry => wanted(entry.Subtopic)).Select(entry => entry.Code).Distinct();
}
