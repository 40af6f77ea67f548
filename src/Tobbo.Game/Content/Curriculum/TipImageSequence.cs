namespace Tobbo.Game.Content.Curriculum;

public sealed class TipImageSequence
{
    public int ID;
    public TipImage[] tipImages = [];

    public float TipImageSequenceTime => tipImages.Sum(image => image.displayTime);
}

public sealed class TipImage
{
    public const string START_PATH = "Art/tips/";

    public string imageName = "";
    public float displayTime;
}
