namespace Tobbo.Game.Meta;

/// <summary>How the wardrobe and the camp shop say no.</summary>
public static class Refusal
{
    /// <summary>Shakes <paramref name="refused"/>, and floats the key's text up from it without leaving <paramref name="view"/>.</summary>
    public static void Show(string key, Node refused, Node view)
    {
        if (!refused.HasTweens()) AnimationUtils.AnimateShake(refused, 6, 20);

        var clock = new DestoryAfter();
        var message = view.Add(Ui.Box(Palette.Ink, 44).Named("message").Sized(620, 150).With(clock)
            .With(Ui.Text(key, 52, Palette.White).Fill(30, 12, 30, 12)));
        var room = view.Size / 2 - message.Size / 2 - new Vector2(0, 50);
        message.Position = Vector2.Clamp(view.ToLocal(refused.WorldPosition), -room, room);
        AnimationUtils.AnimateFadeUp(message, 0, 0, -50, 0.7f, 1);
        var end = message.Position + new Vector2(0, 100);
        clock.After(0.7f, () =>
        {
            AnimationUtils.AnimateFadeUp(message, end, islocal: true, 0, 1, 0.7f, 0);
            clock.StartDestroyClock();
        });
    }
}
