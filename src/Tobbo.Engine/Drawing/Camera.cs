namespace Tobbo.Engine.Drawing;

/// <summary>Shows the world, centred on its node. Without one, the view is centred on the origin at 100 screen units to one.</summary>
public sealed class Camera : Component
{
    private const float DefaultHalfHeight = Screen.Height / 200;

    private static readonly List<Camera> Running = [];

    static Camera() => Statics.OnReset(Running.Clear);

    /// <summary>The camera that was switched on last.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>From world units to screen units.</summary>
    public static Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Center) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;

    public float HalfWidth => HalfHeight * Screen.Aspect;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.White;

    private static Vector2 Center => Main?.Node.WorldPosition ?? Vector2.Zero;
    private static float Zoom => Screen.Height / 2 / (Main?.HalfHeight ?? DefaultHalfHeight);

    public static Vector2 WorldToScreen(Vector2 world) => (world - Center) * Zoom + Screen.Size / 2;

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Size / 2) / Zoom + Center;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
