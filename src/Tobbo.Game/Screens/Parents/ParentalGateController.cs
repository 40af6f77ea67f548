/*
 * Guards an action behind a three-digit code shown as words. Open stores the action and the
 * resting place in static fields before it loads the scene, because OnCreate reads goTo and
 * EnterNumber later runs right. Init draws the code, and EnterNumber fills the slots and compares
 * them once the last is full. A match runs the action and unloads the scene; a miss shakes the
 * board, and a second miss closes the gate.
 */
namespace Tobbo.Game.Screens.Parents;

/// <summary>Keeps a child who cannot read yet out of the grown-ups' screens: it spells digits out and asks for them on a pad.</summary>
public sealed class ParentalGateController : Component
{
    public const string SceneName = "ParentalGate";
    public const int Digits = 3;

    private const float SlideSeconds = 0.5f, FadeSeconds = 0.4f, SlotSeconds = 0.2f;

    /// <summary>What a correct entry runs.</summary>
    public static Action? right;

    /// <summary>Where the board comes to rest.</summary>
    public static Vector2 goTo;

    public readonly Label[] numbers = new Label[Digits];
    public readonly Node[] entered = new Node[Digits];
    public Node black = null!;
    public Node board = null!;

    private int[] code = [];
    private int[] enteredCode = [];
    /// <summary>
    /// Count of digits entered so far, and so the index of the next free slot; at Digits further
    /// input is ignored.
    /// </summary>
    private int currentIndex;
    /// <summary>
    /// True while the board shakes or leaves; typing, erasing and closing all do nothing then.
    /// </summary>
    private bool onShake;
    private Vector2 startPos;
    private int trys;

    static ParentalGateController() => Statics.OnReset(() => (right, goTo) = (null, default));

    /// <summary>Opens the gate in the middle of the screen.</summary>
    public static void Open(Action onPassed)
    {
        (right, goTo) = (onPassed, Vector2.Zero);
        Director.LoadAdditive(SceneName);
    }

    public void Init()
    {
        (trys, onShake, currentIndex) = (0, false, 0);
        (code, enteredCode) = (new int[Digits], new int[Digits]);
        for (var i = 0; i < Digits; i++)
        {
            code[i] = Dice.Shared.Range(1, 10);

            // A reader from the right may start at either end, so the code is made the same both ways.
            if (i == 2 && LocalizationManager.instance.currentLanguage.isRTL) code[i] = code[0];
            numbers[i].SetKey("parental_gate_option" + code[i]);
            AnimationUtils.AnimateFade(entered[i], 1, 0, 0, SlotSeconds);
        }
    }

    public void EnterNumber(int number)
    {
        if (onShake || currentIndex >= Digits) return;
        entered[currentIndex].Alpha = 1;
        AnimationUtils.AnimatePopIn(entered[currentIndex], 0, 0.4f, 0, 1);
        enteredCode[currentIndex++] = number;

        if (currentIndex < Digits)
        {
            SoundManager.instance.Play(SoundNames.Digit);
        }
        else if (enteredCode.SequenceEqual(code))
        {
            SoundManager.instance.Play(SoundNames.GatePassed);
            // The action runs while the gate is still loaded; the gate unloads only after it
            // returns.
            right?.Invoke();
            Exit(true);
        }
        else
        {
            SoundManager.instance.Play(SoundNames.GateFailed);
            Run(AnimationShake());
        }
    }

    public void DeleteNumber()
    {
        if (onShake || currentIndex < 1) return;
        enteredCode[--currentIndex] = 0;
        AnimationUtils.AnimateFade(entered[currentIndex], 1, 0, 0, SlotSeconds);
    }

    public void Exit(bool correct)
    {
        if (correct) Director.Unload(SceneName);
        else Run(AnimationOut());
    }

    public void OnTapClose()
    {
        if (!onShake) Exit(false);
    }

    protected override void OnCreate()
    {
        // Only X comes from goTo, so the board keeps the height the scene gave it and slides in
        // vertically. startPos remembers this spot for AnimationOut.
        startPos = board.Position = board.Position with { X = goTo.X };
        Init();
        board.MoveTo(goTo, SlideSeconds).Eased(Ease.InOutBack);
        AnimationUtils.AnimateFade(black, 0, 1, 0, FadeSeconds);
    }

    private IEnumerable<Wait> AnimationShake()
    {
        onShake = true;
        var rest = board.Position;
        board.MoveTo(rest - new Vector2(20, 0), 0.03f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(0.03f);
        board.MoveBy(new Vector2(40, 0), 0.06f).Eased(Ease.InOutSine).PingPong();
        // Six legs of 0.06 seconds fit in 0.36, so the swing is about back at its beginning when
        // it is stopped; the last move settles the board at rest.
        yield return Wait.Seconds(0.36f);
        board.StopTweens();
        board.MoveTo(rest, 0.03f).Eased(Ease.InOutSine);

        if (++trys > 1)
        {
            // onShake stays true on this path, so nothing can be typed while the board leaves.
            Exit(false);
            yield break;
        }
        // Must come before the loop: DeleteNumber returns at once while onShake is true, so
        // currentIndex would never fall and the loop would not end.
        onShake = false;
        while (currentIndex > 0) DeleteNumber();
    }

    private IEnumerable<Wait> AnimationOut()
    {
        onShake = true;
        board.MoveTo(startPos, SlideSeconds).Eased(Ease.InOutBack);
        black.FadeTo(0, FadeSeconds).Eased(Ease.Linear);
        // Waits for the slide, the longer of the two tweens at 0.5 against 0.4 seconds, before the
        // scene goes.
        yield return Wait.Seconds(SlideSeconds);
        Director.Unload(SceneName);
    }
}
