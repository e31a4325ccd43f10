namespace KeepersVoyage.Engine;

/// <summary>Draws its canvases into a part of the screen, or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    Vector2? textureSize;

    public static Camera? Main => Node.FindTagged(MainTag).FirstOrDefault()?.Get<Camera>();

    /// <summary>As fractions of the screen.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Higher draws later.</summary>
    public float Depth { get; set; }

    public Rect PixelRect => textureSize is { } size
        ? new Rect(Vector2.Zero, size)
        : Rect.Between(Vector2.Round(Viewport.Min * World.Display.Size), Vector2.Round(Viewport.Max * World.Display.Size));

    /// <summary>The camera's canvases as they would look on a screen of this size.</summary>
    public Texture Render(int width, int height)
    {
        textureSize = new Vector2(width, height);
        try
        {
            return Renderer.Photograph(World.Canvases.InDrawingOrder().Where(canvas => canvas.Camera == this).ToList(), width, height);
        }
        finally
        {
            textureSize = null;
        }
    }
}
