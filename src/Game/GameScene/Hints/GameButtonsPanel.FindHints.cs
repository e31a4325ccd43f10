/*
 * Chooses the target of a hint in the find, pair and difference modes and has it lassoed. Each
 * mode's method tries its sources in order of preference through Mark, which answers false for a
 * missing node so that the next source in the || chain gets its turn. Keys and their slots are
 * handled by HintKeys, which both find modes share. The boolean that comes back decides whether
 * HintButton starts the recharge.
 */
namespace KeepersVoyage.Game;

// What a hint points at in the find modes. Each search answers whether it had anything to show.
public sealed partial class GameButtonsPanel
{
    bool HintFind(GameLogicFind mode)
    {
        var items = Existing(mode.activeItems);
        if (items.Count > 0) return Mark(Dice.Pick(items));

        return Mark(mode.FirstSpecialItem()) || HintKeys(activeSlotsOnly: true) || Mark(mode.selectedItemToHint);
    }

    bool HintPair(GameLogicFindPair mode)
    {
        var items = Existing(mode.activeItems);
        if (items.Count == 0) return Mark(mode.FirstSpecialItem()) || Mark(mode.selectedItemToHint) || HintKeys(activeSlotsOnly: false);
        // With no first half picked, the first remaining item is shown. Otherwise the hint is its
        // partner, a different node of the same group.
        if (mode.newItem.Live()?.Get<PickItem>() is not { } firstHalf) return Mark(items[0]);

        return Mark(items.LastOrDefault(item => item != firstHalf.Node && item.Get<PickItem>()?.group == firstHalf.group));
    }

    bool HintDifference(GameLogicDifference mode)
    {
        if (mode.selectedItemsCount == 0) return Mark(mode.selectedItemToHint);

        var differences = Existing(mode.selectedItemsRight);
        if (differences.Count == 0)
        {
            QelUtils.QelDebugError("difference index out of range");
            return Mark(mode.selectedItemToHint);
        }

        var difference = Dice.Pick(differences);
        Mark(difference);
        // The twin gets a lasso but no scroll of its own, and hintObj stays on the right-hand
        // item.
        if (difference.Require<PickItem>().diffPair.Live() is { } twin) DoHintObj(twin, moveScroll: false);
        return true;
    }

    /// <summary>
    /// An empty slot alone makes the answer true, even when no key fits and nothing gets a lasso,
    /// so the caller's later sources are then not tried.
    /// </summary>
    bool HintKeys(bool activeSlotsOnly)
    {
        if (RepositoryCatcher.Instance is not { } inventory) return false;

        var slots = inventory.KeySlots.Where(slot => !activeSlotsOnly || slot.IsOpen).ToList();
        var keys = inventory.repoItemsName.Select(key => key.Require<TransformKeys>())
            .Where(key => !activeSlotsOnly || key.myCurrentPlace.Live() is null).ToList();

        // A key in a wrong slot is of no use to the slot that waits for it, so sending it back comes before giving up.
        return PairKeyWithSlot(slots, keys) || ReturnWrongKey(slots) || slots.Exists(IsEmpty);
    }

    bool PairKeyWithSlot(List<PlaceKeysController> slots, List<TransformKeys> keys)
    {
        foreach (var slot in slots.Where(IsEmpty))
        {
            if (keys.Find(key => slot.waitID.Contains(key.repoID)) is not { } fitting) continue;

            DoHintObj(slot.Node, moveScroll: true);
            DoHintObj(fitting.Node, moveScroll: false, resizeForRepository: true);
            return true;
        }

        return false;
    }

    static bool ReturnWrongKey(List<PlaceKeysController> slots)
    {
        foreach (var slot in slots)
        {
            if (slot.Key is not { } key || slot.waitID.Contains(key.repoID)) continue;

            // Sends back one key per hint; the freed slot can be paired by a later one.
            key.BackToStart();
            return true;
        }

        return false;
    }

    bool Mark(Node? target)
    {
        if (target.Live() is not { } live) return false;

        hintObj = live;
        DoHintObj(live, moveScroll: true);
        return true;
    }

    static bool IsEmpty(PlaceKeysController slot) => slot.keyAtThePlace.Live() is null;

    static List<Node> Existing(IEnumerable<Node?> nodes) => [.. nodes.Select(node => node.Live()).OfType<Node>()];
}
