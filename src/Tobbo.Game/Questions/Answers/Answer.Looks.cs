namespace Tobbo.Game.Questions.Answers;

public abstract partial class Answer
{
    private const float RimWidth = 12;

    private (Color Face, Color Edge, Color Border, float BorderWidth)? atRest;

    /// <summary>Shows one to six copies of a picture in place of the label.</summary>
    public void SetCubeImages(Sprite? sprite, int number, float baseScaleFactor, int color)
    {
        answerText.Text = "";
        foreach (var picture in CardPictures.Arrange(sprite, number, baseScaleFactor, color, 1)) Node.Add(picture).Y += bgImage.Depth / 2;
    }

    protected override void OnStateChanged(ControlState state)
    {
        base.OnStateChanged(state);
        bgImage.Sunk = state == ControlState.Pressed && isAnswerEnabled ? bgImage.Depth / 2 : 0;
    }

    private void MarkRight()
    {
        Node.StopTweens(nameof(FlashWrong));
        ShowVerdict(Palette.Right, 1);
    }

    private void FlashWrong() =>
        Node.TweenValue(1, 0, 0.9f, share => ShowVerdict(Palette.Wrong, share)).Eased(Ease.InSine).Named(nameof(FlashWrong));

    /// <summary>A card with text takes the verdict's colour; a white one gets a rim of it, so that its picture stays as it is.</summary>
    private void ShowVerdict(Tone verdict, float share)
    {
        var (face, edge, border, borderWidth) = atRest ??= (bgImage.Color, bgImage.Edge, bgImage.Border, bgImage.BorderWidth);
        bgImage.Edge = Color.Lerp(edge, verdict.Edge, share);
        if (borderWidth == 0) bgImage.Color = Color.Lerp(face, verdict.Face, share);
        else (bgImage.Border, bgImage.BorderWidth) = (Color.Lerp(border, verdict.Face, share), float.Lerp(borderWidth, RimWidth, share));
    }
}
