namespace Tobbo.Game.Generation;

/// <summary>Where the level asks for questions: it holds the generator of the current grade.</summary>
public sealed class MathManager : Manager<MathManager>
{
    /// <summary>None until a grade with questions has been loaded.</summary>
    public MathHelper? mathHelper;

    public MathProblem? GetEquation(Topic topic, int subtopicId, int configurationIndex) =>
        mathHelper?.GetEquation(topic, subtopicId, configurationIndex);

    public void LoadMathHelper(Grade grade) => mathHelper = MathHelper.For(grade) ?? mathHelper;

    protected override void OnSetUp()
    {
        Director.SceneUnloaded += OnSceneUnloaded;
        UserManager.OnSwitchGrade += LoadMathHelper;
        LoadMathHelper(SettingsGradeManager.currentVersion.grade);
    }

    protected override void OnTearDown()
    {
        Director.SceneUnloaded -= OnSceneUnloaded;
        UserManager.OnSwitchGrade -= LoadMathHelper;
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene.Name == "Gameplay") mathHelper?.Clean();
    }
}
