/*
 * Scales an effect by its parent node if it lies under a PickItem, otherwise by the picture's fit,
 * at the start and again when the screen changes.
 */
namespace KeepersVoyage.Game;

/// <summary>Scales a particle effect to its item or, if it belongs to none, to the fit of the picture.</summary>
public sealed class ParticleResizer : Component
{
    /// <summary>The size of the item that an effect is designed for.</summary>
    const float DesignedSize = 100;

    const float LargestShareOfPicture = 0.3f;
    const float RefitDelay = 0.05f;

    public float kZoom = 1;
    public float currentZoom;
    public Node? backArt, parentItem;
    public bool isItemParticle;

    public void AdjustZooming(object? source = null, ScreenSizeEventArgs? args = null)
    {
        // The delay in the second case lets LevelController, which follows the same change, refit
        // first; read too early, its zoom would be the old one.
        if (parentItem is not null) Node.SetScale(SizeOf(parentItem) / DesignedSize);
        else if (backArt?.Get<LevelController>() is { } fit) After(RefitDelay, () => Follow(fit));
    }

    protected override void OnCreate()
    {
        isItemParticle = Node.GetInParents<PickItem>() is not null;
        parentItem = isItemParticle ? Node.Parent : null;
        if (!isItemParticle && PanoramaScrollingManager.Instance is not null)
        {
            Destroy();
            return;
        }

        backArt = Node.Find("BackgroundArt");
        GUIParameters.Instance.Follow(this, AdjustZooming);
    }

    protected override void OnStart() => AdjustZooming();

    float SizeOf(Node item)
    {
        if (PanoramaScrollingManager.Instance is not null) return Math.Max(item.Width, item.Height);
        if (backArt is null) return 0;

        // Anchors are shares of the picture: 0.1 by 0.2 of 1000 by 800 gives 160, below the limit
        // of 240, so the scale becomes 1.6.
        var size = (item.AnchorMax - item.AnchorMin) * backArt.Size;
        return Math.Min(Math.Max(size.X, size.Y), LargestShareOfPicture * backArt.Height);
    }

    void Follow(LevelController fit)
    {
        (kZoom, currentZoom) = (fit.cummulativeZoom, fit.zoom);
        // This replaces the former scale, so it needs the product of all fits, not the last
        // factor.
        Node.SetScale(kZoom);
    }
}
