namespace Tobbo.Game.Screens.Looks;

/// <summary>Colours something on its node for the current grade when it is created, and for any grade on request.</summary>
public abstract class ColorByGrade : Component
{
    public Color[] gradeColors = CurrentGrade.Each(_ => Palette.White);
    public bool syncOnCreate = true;

    public void SyncWithGrade(Grade grade) => Apply(gradeColors[(int)grade]);

    protected abstract void Apply(Color color);

    protected sealed override void OnCreate()
    {
        if (syncOnCreate) SyncWithGrade(CurrentGrade.Value);
    }
}

/// <summary>For a picture or a box.</summary>
public sealed class ImageColorByGrade : ColorByGrade
{
    protected override void Apply(Color color) => Node.Need<Graphic>().Color = color;
}

public sealed class TextVertexColorByGrade : ColorByGrade
{
    protected override void Apply(Color color) => Node.Need<Label>().Color = color;
}

/// <summary>A slab's shadow is its lower edge.</summary>
public sealed class ShadowColorByGrade : ColorByGrade
{
    protected override void Apply(Color color)
    {
        if (Node.Get<Box>() is { Depth: > 0 } slab) slab.Edge = color;
        else Node.Need<Graphic>().Shadow = color;
    }
}

public static class ColorLooks
{
    /// <summary>Makes a slab of the kit take the accent of the current grade.</summary>
    public static Node InGradeColors(this Node slab) => slab.With(
        new ImageColorByGrade { gradeColors = CurrentGrade.Each(grade => Palette.Accent(grade).Face) },
        new ShadowColorByGrade { gradeColors = CurrentGrade.Each(grade => Palette.Accent(grade).Edge) });
}
