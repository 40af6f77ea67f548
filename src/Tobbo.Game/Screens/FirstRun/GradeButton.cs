/*
 * Holds one grade tile's pictures and caption, and reports taps through a static event that the
 * curriculum chooser listens to. Show must run before a tap counts, since the listener reads the
 * grade from the tile.
 */
namespace Tobbo.Game.Screens.FirstRun;

/// <summary>One grade's tile in the curriculum chooser.</summary>
public sealed class GradeButton : Component
{
    public Picture mainImage = null!, sign1Image = null!, sign2Image = null!;
    public Label gradeText = null!;
    public Grade grade;

    static GradeButton() => Statics.OnReset(() => OnTapGradeButtonHandler = null);

    public static event Action<GradeButton>? OnTapGradeButtonHandler;

    public void OnTap() => OnTapGradeButtonHandler?.Invoke(this);

    public void Show(Grade shown)
    {
        (grade, Node.Name) = (shown, $"grade {(int)shown}");
        // Any grade but the second and third gets the first grade's caption.
        gradeText.SetKey(shown switch { Grade.Third => "3rd_grade", Grade.Second => "2nd_grade", _ => "1st_grade" });
        mainImage.Sprite = Sprites.Load($"Art/grade/{(int)shown}/base");
        sign1Image.Sprite = Sprites.Load($"Art/grade/{(int)shown}/sign1");
        sign2Image.Sprite = Sprites.Load($"Art/grade/{(int)shown}/sign2");
        // The signs have sizes of their own, so each is resized only after its new sprite is set.
        sign1Image.SetNativeSize();
        sign2Image.SetNativeSize();
    }
}
