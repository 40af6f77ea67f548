/*
 * Passes taps on the card's items to the home controller, together with the card's own focus
 * point, so that the controller can treat them as taps on this card in the carousel. The same card
 * serves child and teacher by switching which of its children are active.
 */
using Tobbo.Game.Content.School;

namespace Tobbo.Game.Screens.Home;

/// <summary>The card that leads to the other screens. Its children are the child's four buttons, then the teacher's four items.</summary>
public sealed class FirstHomeCard : Component
{
    /// <summary>
    /// Both count on the order in which HomeCards.OtherScreens adds the items.
    /// </summary>
    private const int Wardrobe = 1, TeacherItems = 4;

    public required HomeController homeController;
    public Label classStars = null!;

    public FocusPoint Point => Node.Need<FocusPoint>();

    public void OnTapCamp() => Forward("OnTapCamp", homeController.OnTapCamp);

    public void OnTapAvatar() => Forward("OnTapAvatar", homeController.OnTapAvatar);

    public void OnTrophies() => Forward("OnTrophies", homeController.OnTrophies);

    public void OnCollectibles() => Forward("OnCollectibles", homeController.OnCollectibles);

    public void OnCreateLesson() => Forward("OnCreateLesson", homeController.OnCreateLessons);

    public void OnStudents()
    {
        // Students and homework open the same screen, so the mode is set before the tap is
        // forwarded.
        ClassroomManager.instance.studentMode = true;
        Forward("OnStudents", homeController.OnStudentsTap);
    }

    public void OnHomework()
    {
        ClassroomManager.instance.studentMode = false;
        Forward("OnHomeWork", homeController.OnStudentsTap);
    }

    public void ShowTeacherItems()
    {
        // Of eight children, numbers 4 to 7 stay active and 0 to 3 are hidden.
        foreach (var (index, child) in Node.Children.Index()) child.Active = index >= Node.Children.Count - TeacherItems;
    }

    public void PointAtWardrobe()
    {
        // A teacher's card has no wardrobe.
        if (Node.Children[Wardrobe] is not { Active: true } wardrobe) return;
        // The hand becomes a further child of the card, which would shift the count from the end
        // in ShowTeacherItems.
        Node.Add(Ui.Hand()).Need<HandScript>().Sync(wardrobe.Position + new Vector2(0, -240), 0);
    }

    private void Forward(string logLine, Action<FocusPoint> operation)
    {
        Log.Info(logLine);
        operation(Point);
    }
}
