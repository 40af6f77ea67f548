namespace Tobbo.Game.Framework.Alerts;

/// <summary>The game's modal question box. It reports its answer through one static event, and closes itself.</summary>
public class AlertMessage : Component
{
    public const int Negative = 0, Positive = 1;

    private const float PopSeconds = 0.7f, TitleHeight = 200, DropWithoutTitle = 45;

    public Label titleText = null!;
    public Label subTitleText = null!;
    public TextField textArea = null!;
    public Node alertView = null!;
    public Label buttonPositiveTextView = null!;
    public Label buttonNegativeTextView = null!;
    public Node buttonPositive = null!;
    public Node buttonNegative = null!;
    public Node shade = null!;
    public bool isClosing;

    static AlertMessage() => Statics.OnReset(() => (OnAlertButtonTap, Opened) = (null, null));

    /// <summary>Every listener hears every alert, and must ignore those that it did not open.</summary>
    public static event Action<AlertMessage, int>? OnAlertButtonTap;

    /// <summary>Tells the back key which alert it answers.</summary>
    public static event Action<AlertMessage>? Opened;

    /// <summary>Opens an alert over everything on a canvas; fill it with one of the set-up calls.</summary>
    public static AlertMessage Open(Node canvas) => canvas.Add(AlertView.Build()).Need<AlertMessage>();

    public void SetAlert(string title, string subTitle, string buttonPositiveText)
    {
        titleText.SetKey(title);
        subTitleText.SetKey(subTitle);
        buttonPositiveTextView.SetKey(buttonPositiveText);
        buttonNegative.Active = false;
    }

    /// <summary>Puts another of the icons beside the positive answer.</summary>
    public void SignPositive(string icon) => buttonPositive.Find("icon")!.Need<Picture>().Sprite = Sprites.Need("Art/Icons/" + icon);

    public void SetAlert2(string? title, string subTitle, string buttonPositiveText, string buttonNegativeText)
    {
        SetAlert(title ?? "", subTitle, buttonPositiveText);
        buttonNegativeTextView.SetKey(buttonNegativeText);
        buttonNegative.Active = true;
        if (!string.IsNullOrEmpty(title)) return;
        titleText.Node.Active = false;
        subTitleText.VerticalAlign = VerticalAlign.Top;
        subTitleText.Node.Y -= DropWithoutTitle;
        alertView.Height -= TitleHeight;
    }

    /// <summary>Asks for a name: the positive answer stays off until one is typed, and spaces alone are none.</summary>
    public void SetAlertTextArea(string title, string buttonPositiveText, string buttonNegativeText)
    {
        SetAlert2(title, "", buttonPositiveText, buttonNegativeText);
        subTitleText.Node.Active = false;
        textArea.Node.Active = true;
        var positive = buttonPositive.Need<Button>();
        textArea.Changed += text => positive.Interactable = HasName(text);
        textArea.Submitted += _ => positive.Click();
        positive.Interactable = HasName(textArea.Text);
    }

    public string GetTextAreaText() => textArea.Text;

    private static bool HasName(string text) => !string.IsNullOrWhiteSpace(text);

    public void Tap(int index)
    {
        if (isClosing) return;
        isClosing = true;
        ReportTapEvent(index);
        Close(index);
    }

    /// <summary>The back key's answer: the negative one, or the only one that there is.</summary>
    public void Dismiss() => Tap(buttonNegative.Active ? Negative : Positive);

    public void Close(int index)
    {
        isClosing = true;
        PopOutAlertView();
        shade.FadeTo(0, PopSeconds).Eased(Ease.InSine).Then(() => Node.TakesPointer = false);
        Node.Destroy(1);
    }

    protected override void OnCreate()
    {
        var (parent, own) = (Node.Parent?.Size ?? default, Node.Size);
        if (parent.X > own.X || parent.Y > own.Y) Node.Scaled(Math.Max(parent.X / own.X, parent.Y / own.Y));
    }

    protected override void OnStart()
    {
        Log.Info("AlertMessage Start");
        Opened?.Invoke(this);
        PopInAlertView();
        AnimationUtils.AnimateFade(shade, 0, 1, 0, 0.2f);
        if (textArea.Node.Active) textArea.Focus();
    }

    protected virtual void PopInAlertView() => AnimationUtils.AnimatePopIn(alertView, 0, PopSeconds, 0, 1);

    protected virtual void PopOutAlertView() => AnimationUtils.AnimatePopOut(alertView, 0, PopSeconds, 1, 0);

    protected virtual void ReportTapEvent(int index) => Log.Guard(() => OnAlertButtonTap?.Invoke(this, index));
}
