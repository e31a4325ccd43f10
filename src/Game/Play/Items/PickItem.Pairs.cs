/*
 * Keeps the selection in the logic's oldItem, where PickHalf compares it with the tapped item. A
 * live half of the same group leads to PickPair; otherwise the tapped item becomes the selection.
 * In both cases the old highlight goes out first, while a second tap on the selected half changes
 * nothing.
 */
namespace KeepersVoyage.Game;

// The pairs mode: the first tap selects a half, and a tap on its mate finds both.
public sealed partial class PickItem
{
    const float HighlightSpeed = 2;

    public Outline? highlightOutline;

    Routine? impulse;

    public void ActivateItemHighlight(bool isHighlight)
    {
        impulse?.Stop();
        highlightOutline?.Enabled = isHighlight;
        impulse = isHighlight ? Run(HighlightImpulse()) : null;
    }

    /// <summary>Pulses the outline between clear and opaque about once a second.</summary>
    public IEnumerable<Wait> HighlightImpulse()
    {
        // Phase 0.5 starts the outline half clear; alpha is 0 at phase 1 and full at phase 2.
        for (var phase = 0.5f; highlightOutline is { } outline; phase += HighlightSpeed * Clock.Delta)
        {
            outline.Color = outline.Color.WithAlpha(MathF.Abs(1 - phase % 2));
            yield return Wait.Frame;
        }
    }

    void PickHalf(GameLogicFindPair logic)
    {
        if (logic.oldItem == Node) return;

        var selected = logic.oldItem.Live()?.Get<PickItem>();
        selected?.ActivateItemHighlight(false);
        if (selected?.group == group) PickPair(logic, selected);
        else Select(logic);
    }

    void Select(GameLogicFindPair logic)
    {
        App.AudioManager.PlayClick();
        logic.oldItem = logic.newItem = Node;
        ActivateItemHighlight(true);
    }

    void PickPair(GameLogicFindPair logic, PickItem mate)
    {
        App.AudioManager.PlayFound();
        logic.oldItem = logic.newItem = null;
        textItem = mate.textItem = logic.OpenEntryOf(Node);
        Find();
        mate.Find();
        // Both halves share one entry, so it drops by 2 in one call, and the pair scores once.
        CountEntryDown(2);
        ChangeScore();
        logic.countPress = 0;
    }
}
