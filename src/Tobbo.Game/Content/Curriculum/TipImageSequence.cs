namespace Tobbo.Game.Content.Curriculum;

public sealed class TipImageSequence
{
    public int ID;
    public TipImage[] tipImages = [];

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public float TipImageSequenceTime => tipImages.Sum(image => image.displayTime);
}

public sealed class TipImage
{
    public const string START_PATH = "Art/tips/";

    public string imageName = "";
    public float displayTime;
}
