namespace Tobbo.Game.Framework;

/// <summary>What stands in for an app store on a desktop, where all three editions are this one program.</summary>
public static class StoreLinks
{
    /// <summary>Whether <see cref="Open"/> would do anything; a control that would not is better hidden.</summary>
    public static bool CanOpen(string identifier) => OtherEdition(identifier) is not null || WebPage(identifier) is not null;

    /// <summary>Starts the edition of that identifier, or else opens the store's web page for it, if the settings name one.</summary>
    public static bool Open(string identifier)
    {
        if (OtherEdition(identifier) is { } edition) Stage.Host.StartEdition((int)edition.grade);
        else if (WebPage(identifier) is { } page) Stage.Host.OpenLink(page);
        else return false;
        return true;
    }

    private static VersionSettings? OtherEdition(string identifier) => SettingsGradeManager.instance._settings.versionsSettings
        .Where(version => version.grade != SettingsGradeManager.currentVersion.grade)
        .FirstOrDefault(version => identifier != "" && (identifier == version.androidStoreID || identifier == version.androidIdentifier));

    private static Uri? WebPage(string identifier) =>
        identifier == "" ? null : WebAddress.Parse($"{Deployment.Current.storeAddress}?id={Uri.EscapeDataString(identifier)}");
}
