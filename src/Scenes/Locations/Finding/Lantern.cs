namespace KeepersVoyage.Scenes;

/// <summary>The dark over a picture, with a pool of lamplight that follows the pointer. Outside it shapes can just be made out.</summary>
sealed class Lantern : Component
{
    /// <summary>How many times the lamp's reach fits into the width of its picture, as it is painted.</summary>
    const float ReachesAcross = 16;

    const float ReachOfScreenHeight = 0.33f;

    /// <summary>The share of the way to the pointer that the light would cover in a second.</summary>
    const float Eagerness = 16;

    Vector2 light;
    Vector2 aim;

    /// <summary>It lies among the items, so that a found one, its points and the hint's lasso all come out above it.</summary>
    public static Node Build() => Picture("Darkness", Skin.Load("Images/Play/dark"), new Lantern());

    protected override void OnStart()
    {
        // The mode has greyed every picture on the canvas, and the lamplight with them.
        Require<Image>().Material = Material.Plain;
        light = aim = new Vector2(0.5f, 0.55f);
        Shine();
    }

    protected override void OnFrame()
    {
        if (Target() is { } target) aim = Vector2.Clamp(target / Screen.Size, Vector2.Zero, Vector2.One);
        var isThere = Vector2.Distance(light * Screen.Size, aim * Screen.Size) < 1;
        light = isThere ? aim : Vector2.Lerp(light, aim, Maths.Clamp01(Eagerness * Clock.Delta));
        Shine();
    }

    /// <summary>While the pointer is away on the bar the light stays where it was, or goes to what a hint has marked.</summary>
    Vector2? Target()
    {
        var isOnPicture = Input.PointerInside && Node.GetInParents<ScrollView>()?.Viewport.ScreenRect.Contains(Input.Pointer) == true;
        return isOnPicture && !HelpFunctions.isGamePaused() ? Input.Pointer : GameButtonsPanel.Instance?.hintedObject.Live()?.Position;
    }

    /// <summary>The dark must cover the screen from any corner, with some to spare for the picture's scrolling in this frame.</summary>
    void Shine()
    {
        var side = Math.Max(ReachOfScreenHeight * Screen.Height * ReachesAcross, 2.2f * Screen.Width);
        Node.Size = new Vector2(side) / Node.ScreenScale;
        Node.Position = light * Screen.Size;
    }
}
