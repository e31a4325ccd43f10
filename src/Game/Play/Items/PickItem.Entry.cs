/*
 * Keeps an item's task entry in step with the item: counted down or crossed out when found,
 * removed after a delay, dimmed while off screen. CountEntryDown starts DestroyWord, which waits
 * and then calls RemoveWordFromTextPanel; RemoveCrossedOutWords can get there sooner. The
 * wordRemoved flag lets only the first of them refill the panel.
 */
namespace KeepersVoyage.Game;

// The item's entry on the task panel.
public sealed partial class PickItem
{
    const float DimmedAlpha = 128 / 255f;

    public Node? textItem;
    public bool wordRemoved;

    TaskObjectScript? Entry => textItem.Live()?.Get<TaskObjectScript>();

    public IEnumerable<Wait> DestroyWord()
    {
        yield return Wait.Seconds(GameSettings.timeBeforeRemoveText);
        RemoveWordFromTextPanel();
    }

    public void RemoveWordFromTextPanel()
    {
        if (wordRemoved) return;

        // Set before the mode is checked, so in the differences mode the item is marked although
        // no panel is touched.
        wordRemoved = true;
        if ((GameLogicFind.Instance ?? GameLogicFindPair.Instance) is not { } logic) return;

        if (textItem is null) WarnOfMissingEntry();
        if (Entry is { Count: 0 } entry) logic.Panel.RemoveComponent(entry.Node);
        logic.RefillPanel(Node);
    }

    /// <summary>Takes the crossed-out entries of found items off the panel now, rather than once they have faded.</summary>
    public static void RemoveCrossedOutWords()
    {
        // The list is a snapshot, so refilling the panel cannot disturb the loop.
        foreach (var item in Node.FindTagged(Tag).Items().ToList())
        {
            if (!item.wordRemoved && item.Entry is { Count: 0 }) item.RemoveWordFromTextPanel();
        }
    }

    /// <summary>Dims the entry while the item is off the screen.</summary>
    public void UpdateText()
    {
        var place = Node.Position;
        // Only the node's position counts, not its size, and a point exactly on the screen's edge
        // is outside.
        SetItemTextVisible(place.X > 0 && place.X < Screen.Width && place.Y > 0 && place.Y < Screen.Height);
    }

    public void SetItemTextVisible(bool visible)
    {
        if (textItem.Live() is null)
        {
            // A missing or destroyed entry is only looked up here; its dimming waits for the next
            // call.
            textItem = GameLogicFind.Live?.OpenEntryOf(Node);
        }
        else if (textItem?.GetInChildren<Label>() is { } word)
        {
            word.Get<Animator>()?.Enabled = visible;
            word.Alpha = visible ? 1 : DimmedAlpha;
        }
    }

    static void WarnOfMissingEntry() => QelUtils.QelDebugWarning("PickItem: textItem == null");

    void CountEntryDown(int found)
    {
        if (Entry is not { } entry)
        {
            WarnOfMissingEntry();
        }
        else if (entry.Count > found)
        {
            entry.Count -= found;
            entry.UpdateText();
        }
        else
        {
            entry.CrossOut();
            Run(DestroyWord());
        }
    }
}
