/*
 * Builds the button of one level and keeps its look in step with its state. Create makes the
 * nodes, hands them to the component and wires the face to OnTap, which plays a sound and raises a
 * static event that MapController listens to. LevelState and MapSectionType both redraw through
 * SyncView. Create does not call it, so a caller must set one of them before star, lock and ring
 * agree with the state.
 */
namespace Tobbo.Game.Meta.Map;

/// <summary>
/// Disabled comes first and is thus the default: a button counts as locked until it is told
/// otherwise.
/// </summary>
public enum LevelState { Disabled, Currently, Completed }

/// <summary>The round button of one level. Its colour tells its section; a star, a lock or a pulsing ring tells its state.</summary>
public sealed class LevelButton : Component
{
    private const float Size = 150, CurrentScale = 1.18f;

    public required Node whiteCircle, image, starIcon, lockIcon, mapTooltip;
    public required Label text;
    public required Picture mapTooltipImage;

    /// <summary>The colour of this world's puzzle piece.</summary>
    public Color pieceColor;

    /// <summary>
    /// A static event outlives the scene, so its listeners are dropped on a reset.
    /// </summary>
    static LevelButton() => Statics.OnReset(() => OnTapLevelHandler = null);

    public delegate void OnTapLevel(LevelButton levelButton);

    public static event OnTapLevel? OnTapLevelHandler;

    public int Level
    {
        get;
        set => (field, text.Text, image.Name) = (value, $"{value}", $"level {value}");
    }

    public LevelState LevelState
    {
        get;
        set
        {
            field = value;
            SyncView();
        }
    }

    public MapSectionModel.Type MapSectionType
    {
        get;
        set
        {
            field = value;
            SyncView();
        }
    }

    /// <summary>What is still to be found in the level. A chest takes precedence over a piece.</summary>
    public ToolTip? ToolTip
    {
        get;
        set
        {
            field = value;
            // Null and None both hide the marker. The picture is set even then, to the chest. A
            // piece takes pieceColor as it is now, so that colour must be set before the tip.
            mapTooltip.Active = value is { Type: not ToolTip.ToolTipType.None };
            (mapTooltipImage.Sprite, mapTooltipImage.Color) = value?.Type == ToolTip.ToolTipType.Collectible
                ? (Sprites.Need("Art/Map/piece"), pieceColor)
                : (Sprites.Need("Art/Level/chest"), Palette.White);
        }
    }

    public static Node Create(Tone accent)
    {
        var root = new Node("level").With(
            Ui.Box(Palette.White, Box.Round).Sized(Size, Size).As(out var pulse),
            Ui.Slab(Palette.Paper, Size + 24, Size + 26, Box.Round, 8).At(0, -3),
            Ui.Pressable("level", Palette.Locked, Size, Size + 6, null,
                    Ui.Plain("", 78, Palette.White).OneLine().Fill(20, 0, 20, 0).Having(out Label number))
                .Set<Box>(box => box.Radius = Box.Round).As(out var face),
            Ui.Box(Palette.White, Box.Round).Sized(72, 72).At(56, -56).As(out var star)
                .With(Ui.Image(Gameplay.Hud.PanelBalance.LevelStarPath, 62, 62)),
            Ui.Box(Palette.Quiet, Box.Round).Sized(54, 54).At(58, -56).As(out var padlock).With(Ui.Icon("lock", 32, Palette.White)),
            Picture.Create(Sprites.Need("Art/Map/marker"), "marker").At(0, 146).As(out var marker)
                .With(Ui.Image((Sprite?)null, 82, 82).At(0, 12).Having(out Picture prize)));

        var button = root.Add(new LevelButton
        {
            whiteCircle = pulse,
            image = face,
            starIcon = star,
            lockIcon = padlock,
            mapTooltip = marker,
            text = number,
            mapTooltipImage = prize,
            pieceColor = accent.Face,
        });
        face.Need<Button>().Clicked += button.OnTap;
        return root;
    }

    public void OnTap()
    {
        SoundManager.instance.Play(LevelState switch
        {
            LevelState.Completed => SoundNames.DoneLevel,
            LevelState.Currently => SoundNames.CurrentLevel,
            _ => SoundNames.LockedLevel,
        });
        // Raised for locked and completed levels too; the listener decides what a tap does.
        OnTapLevelHandler?.Invoke(this);
    }

    public void SyncView()
    {
        // Locked wins over the section's colour, so setting a section type leaves a locked button
        // grey in tone until its state changes.
        var tone = LevelState == LevelState.Disabled ? Palette.Locked : SectionLook.Of(MapSectionType).Tone;
        image.Toned(tone);
        text.Color = tone.Text;
        starIcon.Active = LevelState == LevelState.Completed;
        lockIcon.Active = LevelState == LevelState.Disabled;
        whiteCircle.Active = LevelState == LevelState.Currently;
        Node.Scale = new(whiteCircle.Active ? CurrentScale : 1);
        // Setting state and then section type runs this twice for the current level. Without the
        // stop, a second pair of endless tweens would join the first.
        whiteCircle.StopTweens();
        if (whiteCircle.Active) StartCurrentLevelAnim();
    }

    public void StartCurrentLevelAnim()
    {
        // A stopped tween may leave the ring half grown and half faded, so each start goes back to
        // full size and opacity.
        WhiteCircleOriginalState();
        whiteCircle.ScaleTo(2, 1).Looped();
        whiteCircle.FadeTo(0, 1).Eased(Ease.Linear).Looped();
    }

    public void WhiteCircleOriginalState() => (whiteCircle.Scale, whiteCircle.Alpha) = (Vector2.One, 1);
}
