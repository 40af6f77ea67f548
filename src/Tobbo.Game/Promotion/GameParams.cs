using Tobbo.Game.Framework.VonuCore;

namespace Tobbo.Game.Promotion;

public enum RibbonTitle { Popular, Free, New }

/// <summary>One of our other games.</summary>
public sealed class GameParams : IComparable<GameParams>
{
    public string gameID = "";
    public string gameTitle = "";

    /// <summary>The package name, which is also the game's identifier in the store.</summary>
    public string androidStoreId = "";

    public string iosStoreId = "";
    public string urlScheme = "";

    /// <summary>Higher comes first.</summary>
    public int sort;

    public RibbonTitle ribbonTitle;
    public bool isInstalled;

    /// <summary>Empty until the picture is in the image cache.</summary>
    public string IconTextureName = "", BannerTextureName = "";

    public Sprite? GetIconSprite() => FileManager.instance.GetSprite(IconTextureName);

    public Sprite? GetBannerSprite() => FileManager.instance.GetSprite(BannerTextureName);

    public bool IsAvailable() => IconTextureName != "" && BannerTextureName != "";

    /// <summary>Games that the family does not have yet come first.</summary>
    public int CompareTo(GameParams? other) => other is null ? 1 : (isInstalled, other.sort).CompareTo((other.isInstalled, sort));
}
