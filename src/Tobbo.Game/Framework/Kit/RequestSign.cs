namespace Tobbo.Game.Framework.Kit;

/// <summary>On the corner of a button that asks a server: dots while it waits, and a red mark if that came to nothing.</summary>
public sealed class RequestSign : Component
{
    private Node dots = null!, mark = null!;
    private int requests;

    public bool IsBusy => dots.Active;

    public bool HasFailed => mark.Active;

    public static Node Create(out RequestSign sign)
    {
        sign = new RequestSign();
        var dots = Enumerable.Range(0, 3).Select(index =>
            Ui.Box(Palette.Action.Face, Box.Round).Sized(18, 18).With(new Pulse(index * 0.15f)));
        return new Node("request").At(Anchor.TopRight, -16, 8).With(sign).With(
            Ui.Box(Palette.Mist, Box.Round).Sized(104, 52).Hidden().As(out sign.dots).With(Ui.Row(8, dots)),
            Ui.Box(Palette.White, Box.Round).Sized(84, 84).Hidden().As(out sign.mark)
                .With(Ui.Box(Palette.Wrong.Face, Box.Round).Fill(6), Ui.Plain("!", 56, Palette.White)));
    }

    public void Begin()
    {
        requests++;
        (dots.Active, mark.Active) = (true, false);
    }

    /// <summary>A request may outlive its screen; then there is nothing to show.</summary>
    public void End(bool succeeded)
    {
        if (IsGone) return;
        dots.Active = --requests > 0;
        if (!succeeded) Fail();
    }

    public void Fail()
    {
        mark.Active = true;
        AnimationUtils.AnimateShake(mark, 6, 14);
    }

    public void Clear() => mark.Active = false;

    private sealed class Pulse(float delay) : Component
    {
        protected override void OnStart() => Node.ScaleTo(0.4f, 0.45f).Eased(Ease.InOutSine).Delayed(delay).PingPong();
    }
}
