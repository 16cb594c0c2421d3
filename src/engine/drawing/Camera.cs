namespace Quorrel.Engine;

/// <summary>The orthographic view of the world.</summary>
public sealed class Camera : Component
{
    private const float DefaultSize = Screen.Height / Screen.PixelsPerUnit / 2;

    public static Camera? Main => App.Current.Renderer.Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    public Color Background { get; set; } = new(0, 0, 0);

    /// <summary>The size that a zoom is heading for, whose pictures are made ready while it moves.</summary>
    public float? SizeAhead { get; set; }

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>What the main camera sees, in world units.</summary>
    public static Box View => Box.Around(Main?.Node.Position ?? Vector2.Zero, Screen.Size * UnitsPerPixel);

    internal static float UnitsPerPixel => (Main?.Size ?? DefaultSize) * 2 / Screen.Height;

    /// <summary>From world units to canvas pixels, counted from the top left.</summary>
    internal static Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-View.Center)
        * Matrix3x2.CreateScale(1 / UnitsPerPixel, -1 / UnitsPerPixel)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public static Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public static Vector2 ScreenToWorld(Vector2 point) =>
        View.Center + (point - Screen.Size / 2) * new Vector2(UnitsPerPixel, -UnitsPerPixel);

    protected internal override void OnEnable() => App.Current.Renderer.Camera = this;

    protected internal override void OnDisable()
    {
        if (Main == this)
            App.Current.Renderer.Camera = null;
    }
}
