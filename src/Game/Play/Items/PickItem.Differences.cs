namespace KeepersVoyage.Game;

// The differences mode: a tap on either copy finds both, and rings them.
public sealed partial class PickItem
{
    const float CircleMargin = 10;
    const float SmallestCircle = 35;
    const float CircleScale = 1.2f;

    /// <summary>The same difference in the other copy of the picture.</summary>
    public Node? diffPair;

    public IEnumerable<Wait> PickDiff()
    {
        // Both copies are marked before the wait, so that tapping the two in one frame scores once.
        PickItem[] copies = diffPair.Live()?.Get<PickItem>() is { } twin ? [this, twin] : [this];
        foreach (var copy in copies) copy.isPick = true;
        yield return Wait.Frame;

        if (GameLogicDifference.Instance is not { } logic) yield break;

        foreach (var copy in copies) copy.LeaveDifferences(logic);
        CreateCircle(Node, diffPair);
        ChangeScore();
        logic.countPress = 0;
        logic.CheckCountDifference();
        App.AudioManager.PlayFound();
    }

    public void CreateCircle(Node? leftItem, Node? rightItem)
    {
        if (GameLogicDifference.Instance?.circle is not { } circle || leftItem is null) return;

        var size = Vector2.Max(leftItem.Size + new Vector2(CircleMargin), new Vector2(SmallestCircle));
        Ring(leftItem);
        if (rightItem is not null) Ring(rightItem);

        // Sharing the item's anchors keeps the circle on it when the picture changes size.
        void Ring(Node item)
        {
            var ring = circle.Spawn(item.Parent).Anchored(item.AnchorMin, item.AnchorMax);
            ring.Size = size;
            ring.LocalPosition = item.LocalPosition;
            ring.SetScale(CircleScale);
        }
    }

    void LeaveDifferences(GameLogicDifference logic)
    {
        Get<Button>()?.Interactable = false;
        lassoGO.Live()?.Destroy();
        lassoGO = null;
        if (!logic.selectedItemsLeft.Remove(Node)) logic.selectedItemsRight.Remove(Node);
    }
}
