/*
 * Collects the app shell's fixed numbers and names, grouped by use, so that callers share one
 * spelling of each preference key, window, scene and resource.
 */
namespace Tobbo.Game.Framework.VonuCore;

public static class Constants
{
    public static class AspectRatios
    {
        /// <summary>
        /// The wide values are the reciprocals of the tall ones: 1 / 0.625 = 1.6 and 1 / 0.5 = 2.
        /// </summary>
        public const float VERY_TALL_SCREEN = 0.5f, TALL_SCREEN = 0.625f, VERY_WIDE_SCREEN = 2.0f, WIDE_SCREEN = 1.6f;
    }

    /// <summary>
    /// Values already stored on a device are found by these strings, so changing one loses what was
    /// saved under it.
    /// </summary>
    public static class PreferencesKeys
    {
        public const string HIDE_RATE_US_FOREVER = "vonucore_hide_rate_us_forever";
        public const string APP_LAUNCH = "vonucore_app_launch";
        public const string FINISH_GAME = "vonucore_finish_game";
        public const string COUNTRY = "vonucore_country";
        public const string LANGUAGE = "vonucore_language";
    }

    public static class WindowsNames
    {
        public const string RateUs = "RateUs", ForParents = "ForParents", MoreGames = "MoreGames", SignIn = "SignIn";
        public const string PrivacyPolicy = "PrivacyPolicy", TermsOfUse = "TermsOfUse", Message = "Message", SignUp = "SignUp";
    }

    public static class ScenesNames
    {
        public const string Start = "Start", CompanySplash = "CompanySplash", Home = "Home", Languages = "Languages";
    }

    public static class Resources
    {
        public const string ROOT = "VonuCore", LOCALIZATION = "Localization", TEXT = "Text";
    }
}
