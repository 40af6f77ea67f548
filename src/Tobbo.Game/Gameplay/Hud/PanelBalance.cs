namespace Tobbo.Game.Gameplay.Hud;

/// <summary>Shows the child's level stars and spendable stars. It reads the profile once; then screens count it up and down.</summary>
public sealed class PanelBalance : Component
{
    public const string LevelStarPath = "Art/Level/level_star";

    private const float BumpTime = 0.4f;

    public required Label starsText, moneyText;
    public required Picture starIcon;

    /// <summary>Where a level's star, and spendable stars, fly to.</summary>
    public required Node starPlace, moneyPlace;

    private readonly Dictionary<int, string> expectedMoney = [];
    private float starBump = 1, moneyBump = 1;

    public int starsCount { get; private set => starsText.Text = $"{field = value}"; }

    public int moneyCount { get; private set => moneyText.Text = expectedMoney.Remove(field = value, out var text) ? text : $"{value}"; }

    /// <summary>For the top right corner of a screen.</summary>
    public static Node Create()
    {
        var panel = new Node("balance").Sized(392, 88).With(
            Counter(LevelStarPath, 176, out var starPlace, out var starsText).Docked(Anchor.Left),
            Counter(FlyingStar.PicturePath, 202, out var moneyPlace, out var moneyText).Docked(Anchor.Right));
        return panel.With(new PanelBalance
        {
            starsText = starsText, moneyText = moneyText,
            starIcon = starPlace.Need<Picture>(), starPlace = starPlace, moneyPlace = moneyPlace,
        });
    }

    public void AddStar()
    {
        starsCount++;
        starBump = 0;
    }

    public void SubtractStar() => starsCount--;

    /// <summary>Gets ready for a star that is on its way, since it may land while the mascot walks.</summary>
    public void ExpectMoney()
    {
        var count = moneyCount + expectedMoney.Count + 1;
        moneyText.Expect(expectedMoney[count] = $"{count}");
    }

    public void AddMoney()
    {
        moneyCount++;
        moneyBump = 0;
    }

    public void SubtractMoney() => moneyCount--;

    /// <summary>Nothing in this game reaches it: the balance follows the profile's stars as they change; kept as a direct setter.</summary>
    public void SetStar(int stars) => starsCount = stars;

    public void SetMoney(int money) => moneyCount = money;

    /// <summary>Nothing in this game reaches it: the balance follows the profile's stars as they change; kept as a direct getter.</summary>
    public int GetStars() => starsCount;

    public int GetMoney() => moneyCount;

    protected override void OnCreate()
    {
        var profile = UserManager.instance.currentUserModel!.GetCurrentProfile()!;
        (starsCount, moneyCount) = (profile.starsCount, profile.starsCountMoney);
    }

    protected override void OnLateUpdate()
    {
        Bump(starPlace, ref starBump);
        Bump(moneyPlace, ref moneyBump);
    }

    private static Node Counter(string picture, float width, out Node icon, out Label number) =>
        Ui.Slab(Palette.Paper, width, 88, Box.Round, 8).With(
            Ui.Plain("", 48, Palette.Ink).OneLine().Fill(80, 4, 20, 12).Having(out number),
            Ui.Image(picture, 68, 68).At(Anchor.Left, 44, 5).As(out icon));

    private static void Bump(Node icon, ref float share)
    {
        if (share >= 1) return;
        share = Math.Min(1, share + Clock.Delta / BumpTime);
        icon.Scale = new Vector2(float.Lerp(1.3f, 1, Ease.OutBack.At(share)));
    }
}
