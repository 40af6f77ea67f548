namespace Tobbo.Game.Content.Rewards;

/// <summary>The look of a map and its levels.</summary>
public sealed class Theme
{
    public int ID;
    public string name = "";

    /// <summary>The folder of the theme's art and templates.</summary>
    public string prefix = "";
}
