namespace Tobbo.Game.Screens.Looks;

/// <summary>Applies the current grade's entry of a list on the first frame. Without one, the node stays as it was built.</summary>
public abstract class ListByGrade<T> : Component
{
    protected abstract IReadOnlyList<T> Entries { get; }

    protected abstract void Apply(T entry);

    protected sealed override void OnStart()
    {
        var grade = (int)CurrentGrade.Value;
        if (grade >= 0 && grade < Entries.Count) Apply(Entries[grade]);
    }
}

public sealed class ChangeTextByGrade : ListByGrade<string>
{
    public List<string> txts = [];

    /// <summary>When set, the entries are keys and are shown here; otherwise they are texts for the node's own label.</summary>
    public LocalizedRichText? localizedText;

    protected override IReadOnlyList<string> Entries => txts;

    protected override void Apply(string entry)
    {
        if (localizedText is null) Node.Need<Label>().Text = entry;
        else localizedText.ChangeText(LocalizationManager.instance.GetLocalizedSentence(entry));
    }
}

/// <summary>
/// Nothing in this game reaches it: each screen picks its look by grade as it is built; kept as one of the look components.
/// </summary>
public sealed class DisableByGrade : ListByGrade<bool>
{
    public List<bool> enable = [];

    protected override IReadOnlyList<bool> Entries => enable;

    protected override void Apply(bool entry) => Node.Active = entry;
}

/// <summary>
/// Nothing in this game reaches it: each screen picks its look by grade as it is built; kept as one of the look components.
/// </summary>
public sealed class PositionByGrade : ListByGrade<Vector2>
{
    public List<Vector2> positions = [];

    protected override IReadOnlyList<Vector2> Entries => positions;

    protected override void Apply(Vector2 entry) => Node.Position = entry;
}

/// <summary>
/// Nothing in this game reaches it: each screen picks its look by grade as it is built; kept as one of the look components.
/// </summary>
public sealed class ScaleByGrade : ListByGrade<Vector2>
{
    public List<Vector2> scales = [];

    protected override IReadOnlyList<Vector2> Entries => scales;

    protected override void Apply(Vector2 entry) => Node.Scale = entry;
}

/// <summary>
/// Nothing in this game reaches it: each screen picks its look by grade as it is built; kept as one of the look components.
/// </summary>
public sealed class SpecificImageByGrade : ListByGrade<string>
{
    public List<string> image_path = [];

    protected override IReadOnlyList<string> Entries => image_path;

    protected override void Apply(string entry)
    {
        var picture = Node.Need<Picture>();
        picture.Sprite = Sprites.Load(entry);
        picture.SetNativeSize();
    }
}

/// <summary>
/// Nothing in this game reaches it: each screen picks its look by grade as it is built; kept as one of the look components.
/// Marks a node as one that differs by grade, and does nothing to it.
/// </summary>
public sealed class ToggleGrade : Component;
