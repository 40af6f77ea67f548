namespace Tobbo.Game.Gameplay;

// The practice screen's developer shortcut: a picture of each subtopic's question on a plain ground.
public sealed partial class GamePlayController
{
    public void CaptureScreenshot() => Run(Screenshot());

    private IEnumerable<Wait> Screenshot()
    {
        var problem = (Problem)GetCurrentActionItem();

        // Long enough for the slot's pulse and a number line's jumps to end.
        yield return Wait.Seconds(5);
        foreach (var graphic in Director.FindAll<Graphic>().ToList())
        {
            graphic.Enabled = graphic.Node.IsWithin(problem.Node) || graphic.Node.IsWithin(gridCenter);
        }

        yield return Wait.EndOfFrame;
        DataFolder.Write($"Screenshots/{problem.SubtopicCode}.png", Stage.SnapshotPng());
        Director.Load("Practice");
    }
}
