/*
 * Collects its member buttons by name at creation, then opens or closes the popup that shows them.
 * OpenBunch needs that list: it measures the box around the visible members, centres the map on
 * it, puts the popup on the dialog stack and hands it the members and the box. At creation it also
 * marks itself if the route's current location is one of its members, and applies any saved order
 * to hide its picture.
 */
namespace KeepersVoyage.Game;

/// <summary>One button on the map that stands for several locations, and opens a popup with their buttons.</summary>
public sealed class BunchButtonManager : Component
{
    const float PopDelay = 1, PopScale = 1.2f, PopSeconds = 1;

    /// <summary>The names of the members' nodes, with commas between.</summary>
    public string itemsList = "";

    public bool playAnimation, isHidden;
    public bool keepAspect = true;
    public bool isBunchButton = true;
    public Sprite? backImageSprite, activeImageSprite;
    public Node bunchPanel = Wired<Node>();
    public Node? currentLocationPointer, bunchImage;

    /// <summary>The map that is moved and zoomed.</summary>
    public Node? parent;

    public List<Node> itemsButtonsList = [];

    static AppController App => AppController.Instance;

    public void OpenBunch()
    {
        var popup = bunchPanel.Require<BunchPanelManager>();
        // Closing empties items at once, while the panel stays active until its delay is over.
        // Testing both lets a click in that time open the bunch again.
        if (bunchPanel.ActiveInHierarchy && popup.items.Count > 0)
        {
            popup.CloseBunch();
            return;
        }

        // With no visible member there is nothing to show, and Aggregate below would throw on an
        // empty sequence.
        if (BunchPanelManager.Visible(itemsButtonsList).ToList() is not [_, ..] visible) return;

        var box = visible.Select(member => Rect.Around(member.AnchoredPosition, member.Size)).Aggregate((all, one) => all.Union(one));
        var size = Proportioned(box.Grown(itemsButtonsList[0].Width / 4).Size);
        CentreMapOn(box.Center);
        KeyInputManager.Instance.ActivateDialog(bunchPanel);
        popup.SetBunch(itemsButtonsList, Node, backImageSprite, size.X, size.Y, box.Center.X, box.Center.Y);
    }

    protected override void OnCreate()
    {
        var names = itemsList.Split(',');
        // Names without a node are dropped. Split does not trim, so a space after a comma becomes
        // part of the name.
        itemsButtonsList = [.. names.Select(Node.Find).OfType<Node>()];
        parent ??= Node.GetInParents<MapZoom>()?.Node ?? Node.Parent;
        // This must come before Mark, or the copied picture would replace the active sprite that
        // Mark puts on bunchImage.
        MovePictureToBunchImage();
        if (!isBunchButton) return;

        if (App.hasRoute && !App.IsRouteEnded && names.Contains(App.GetMapPointerLocation())) Mark();
        backImageSprite ??= Get<Image>()?.Sprite;
        // Without a saved order the negation stays null, and isHidden keeps the value it was
        // given.
        isHidden = !MapOrders.ShowsPicture(Name) ?? isHidden;
        if (isHidden) Node.GetAllInChildren<Graphic>().ForEach(graphic => graphic.Enabled = false);
    }

    void MovePictureToBunchImage()
    {
        if (bunchImage?.Get<Image>() is not { } separate || Get<Image>() is not { } own) return;

        (separate.Sprite, separate.Color) = (own.Sprite, Color.White);
        own.Color = Color.Clear;
    }

    void Mark()
    {
        currentLocationPointer?.SetActive(true);
        if (activeImageSprite is not null) (bunchImage ?? Node).Get<Image>()?.Sprite = activeImageSprite;
        if (playAnimation) Tween.Scale(Node, PopScale, PopSeconds).Eased(Ease.Linear).Delayed(PopDelay).Looped(2, backAndForth: true);
        CentreMapOn(Node.AnchoredPosition);
    }

    /// <summary>
    /// The map's offset is in scaled units: the point (100, 50) at scale 2 needs an offset of
    /// (-200, -100).
    /// </summary>
    void CentreMapOn(Vector2 point) => parent?.AnchoredPosition = -point * (parent.Get<MapZoom>()?.currentScale ?? 1);

    Vector2 Proportioned(Vector2 size)
    {
        if (!keepAspect || backImageSprite?.Texture is not { } texture) return size;

        var aspect = (float)texture.Width / texture.Height;
        // Only ever enlarges, so that the members still fit. A 300 by 100 box with a texture twice
        // as wide as high becomes 300 by 150.
        return Vector2.Max(size, new Vector2(size.Y * aspect, size.X / aspect));
    }
}
