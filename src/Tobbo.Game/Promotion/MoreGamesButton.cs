using Tobbo.Game.Framework.VonuCore;
using Tobbo.Game.Framework.VonuCore.Windows;

namespace Tobbo.Game.Promotion;

/// <summary>Waits off the screen until there are games to show, then slides in with a picture of one of them.</summary>
public sealed class MoreGamesButton : ButtonBase
{
    public enum Type { Icon, Banner }

    public Type type;
    public required Picture moreGamesImage;
    public Vector2 animateInOffset;

    private bool _initOnStart = true;

    /// <summary>A button with a game's icon; the offset must take it off the screen from where it is placed.</summary>
    public static Node Create(Vector2 animateInOffset)
    {
        var icon = new Picture { Fit = PictureFit.Cover };
        return Ui.Pressable("moreGames", Palette.Paper, 176, 224, null,
                new Node("mask").Sized(148, 148).Docked(Anchor.Top, 0, 14).With(new Mask { Radius = 28 })
                    .With(new Node("icon").Fill().With(icon)),
                Ui.Text("more_games", 26, Palette.Ink).OneLine().Sized(152, 44).Docked(Anchor.Bottom, 0, 6))
            .With(new MoreGamesButton { moreGamesImage = icon, animateInOffset = animateInOffset });
    }

    public override void OnClick() => WindowManager.instance.OpenWindow(Constants.WindowsNames.MoreGames);

    protected override void OnCreate()
    {
        if (Node.Get<UniversalRectTransfromToScreen>() is { } placing)
        {
            placing.OnApplyCompleted += () => Run(Init());
            _initOnStart = false;
        }
        base.OnCreate();
    }

    protected override void OnStart()
    {
        if (_initOnStart) Run(Init());
    }

    private IEnumerable<Wait> Init()
    {
        Node.Position += animateInOffset;
        while (!MoreGamesManager.instance.IsReady) yield return Wait.Frame;
        Node.MoveBy(-animateInOffset, 0.25f).Delayed(0.5f);
        var game = Dice.Shared.Pick(MoreGamesManager.instance.GetActivePromoGames());
        moreGamesImage.Sprite = type == Type.Banner ? game.GetBannerSprite() : game.GetIconSprite();
    }
}
