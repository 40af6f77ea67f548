/*
 * Gives code a constant for each effect, which SoundManager looks up among the clips that it
 * loaded by name. The lookup is exact, and a miss returns without a sound or a log entry, so a
 * typing error here shows only as silence. A clip and its constant must therefore be renamed
 * together.
 */
namespace Tobbo.Game.Framework.Sound;

/// <summary>The game's effects. Each is the exact name of a clip in assets/Sound/general.</summary>
public static class SoundNames
{
    // Buttons and menus.
    public const string Tap = "ButtonTap";
    public const string Continue = "First Time - Continue Button";
    /// <summary>
    /// SoundManager.ClosePanel plays this one as the sound settings fade out.
    /// </summary>
    public const string Close = "General - Tap X 1";
    public const string Slide = "General - Slide Screen Up or Down 2";
    public const string Locked = "General - Hidden Item 1";
    public const string SelectProfile = "General - Select Profile";
    public const string ProfileButton = "General - Profile - Button 1";
    public const string OpenMap = "General - Menu - Tap on Map";
    public const string TrophyButton = "General - Menu - Trophy Button";
    public const string OpenLevel = "General - Map - Tap on Current Level 3";
    public const string DoneLevel = "ButtonCompleted";
    public const string CurrentLevel = "ButtonCurrently";
    public const string LockedLevel = "ButtonDisabled";
    public const string Digit = "General - Tap on Number 1";
    public const string GatePassed = "General - Parental Gate User Success 3";
    public const string GateFailed = "General - Parental Gate User Fail 1";

    // Shelves, camp and wardrobe.
    public const string Trophy = "General - Player has the trophy ";
    /// <summary>
    /// The ending "mp3" is part of the clip's name and must stay, as it must in Building and Built.
    /// </summary>
    public const string WholeCollectible = "General - Player has the entire Collectible - Drum Roll Option mp3";
    public const string Pop = "General - white rounded cubes pop 1";
    public const string ZoomIn = "General - Camp Zoom In";
    public const string ZoomOut = "General - Camp Zoom Out";
    public const string Buy = "General - Buy Item";
    /// <summary>
    /// The name does not make it repeat: Play loops a clip only when its loop argument is true, and
    /// the loop then needs a Stop on its channel to end.
    /// </summary>
    public const string Building = "General - Building Item (Loop While Working) mp3";
    public const string Built = "General - Building Appears (When Building Loop is finished) mp3";
    public const string Charm = "charm";

    // In a level.
    public const string TapAnswer = "Gameplay - Tap (Right Answer)";
    public const string DragCard = "Gameplay - Dragging Card";
    /// <summary>
    /// The spelling is part of the key, so correcting it here alone would silence the effect.
    /// </summary>
    public const string LifeLost = "Gameplay - Coconut Seperated";
    public const string ChestOpens = "Gameplay - Treasure Chest Opens";
    public const string CollectiblePops = "Gameplay - Collectible Pop Out of Treasure Chest";
    public const string LevelComplete = "Gameplay - General - Level Complete";
    public const string GameOver = "Gameplay - General - Game Over";
}
