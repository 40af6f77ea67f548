/*
 * Builds a round badge whose number comes from AffordableItems when the component starts, and
 * switches the whole node off when that number is zero.
 */
namespace Tobbo.Game.Meta.Camp;

/// <summary>The badge that tells how many camp items the child could build on right now.</summary>
public sealed class CampNotificationCircle : Component
{
    public Label notificationCircleText = null!;

    public static Node Create()
    {
        var badge = new CampNotificationCircle();
        return Ui.Box(Palette.White, Box.Round).Named("badge").Sized(76, 76).With(badge).With(
            Ui.Box(Palette.Wrong.Edge, Box.Round).Fill(6),
            Ui.Plain("", 46, Palette.Wrong.Text).OneLine().Fill(8).Having(out badge.notificationCircleText));
    }

    public void Sync()
    {
        // Prices are compared one by one, not added up: with 5 stars, three items at 5 each count
        // as three.
        var count = UserManager.instance.currentUserModel!.GetCurrentProfile()!.AffordableItems();
        if (count > 0) notificationCircleText.Text = $"{count}";
        else Node.Active = false;
    }

    protected override void OnStart() => Sync();
}
