
namespace Tobbo.Game.Gameplay.Prizes;

public enum TreasureState { NotActive, Active, Completed }

/// <summary>A chest on the path. It opens at a tap; the level screen pays out what it holds.</summary>
public sealed class Treasure : ActionItem
{
    // What the pay-out takes for all the stars and for each piece: the glow lasts as long.
    private const float StarsTime = 5, PieceTime = 2.2f;

    public TreasureState treasureState;
    public Sprite? treasureOpened;
    public required Node starsCounterText;

    static Treasure() => Statics.OnReset(() => (TreasureCompleteEvent, TreasureTappedFarAwayEvent) = (null, null));

    public static event Action<Treasure>? TreasureCompleteEvent;
    public static event Action? TreasureTappedFarAwayEvent;

    public override void SyncView() { }

    public override bool IsCompleted() => treasureState == TreasureState.Completed;

    public IEnumerable<Wait> OnStartTreasure_Ended(float delay)
    {
        yield return Wait.Seconds(delay);
        treasureState = TreasureState.Active;

        // The wobble tells a child who cannot read yet what to tap.
        visual.Node.Turned(-3).RotateBy(6, 0.25f).Eased(Ease.InOutSine).PingPong();
    }

    public void OnTreasureTapped()
    {
        if (treasureState == TreasureState.NotActive) TreasureTappedFarAwayEvent?.Invoke();
        if (treasureState != TreasureState.Active) return;

        visual.Node.Turned(0).StopTweens();
        SoundManager.instance.Play(SoundNames.ChestOpens, channel: SoundManager.SecondChannel);
        (visual.Sprite, treasureState, Node.TakesPointer) = (treasureOpened, TreasureState.Completed, false);
        CreatePolar((actionItemModel.stars != 0 ? StarsTime : 0) + PieceTime * actionItemModel.pieces.Count + 1);

        starsCounterText.Active = actionItemModel.stars > 0;
        starsCounterText.Set<Label>(label => label.Text = $"{actionItemModel.stars}").Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBounce);
        Run(OnTreasureTapped_Ended(0.5f));
    }

    public IEnumerable<Wait> OnTreasureTapped_Ended(float delay)
    {
        yield return Wait.Seconds(delay);
        Log.Info(nameof(OnTreasureTapped_Ended));
        TreasureCompleteEvent?.Invoke(this);
    }

    private void CreatePolar(float time)
    {
        SoundManager.instance.Play(SoundNames.Charm);
        var polarClone = Glow.Behind(Node, 18);
        polarClone.ScaleTo(0.6f, time - 1).Then(() => Glow.Vanish(polarClone, 0.9f, delay: 1));
    }
}
