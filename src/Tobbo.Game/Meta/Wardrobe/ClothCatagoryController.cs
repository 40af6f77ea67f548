namespace Tobbo.Game.Meta.Wardrobe;

/// <summary>One category's block in the wardrobe: its title over a grid of tiles.</summary>
public sealed class ClothCatagoryController : Component
{
    public const float ColumnWidth = 320;

    public LocalizedRichText title = null!;
    public Grid gridLayoutGroup = null!;
    public ClothCatagory model = null!;

    public static int Columns => Screen.Aspect >= 1.6f ? 4 : 3;

    public void Sync(ClothCatagory category)
    {
        model = category;
        title.ChangeText(LocalizationManager.instance.GetLocalizedSentence(category.name));
        gridLayoutGroup.Columns = Columns;
        Node.Width = Columns * ColumnWidth;
    }
}
