/*
 * Changes the alpha of a node and of the nodes named after it, and of the key in a slot, while
 * setting whether they can be picked. Fade finds the nodes by name, settles their state at once
 * and leaves the gradual change to a SetAlpha routine of the GamePlayManager, so an item stops
 * taking taps before it has faded from sight.
 */
using static KeepersVoyage.Game.GameSettings;

namespace KeepersVoyage.Game;

/// <summary>Shows and hides an object together with its shadows and screens, and takes it in or out of play to match.</summary>
static class FadeActions
{
    const string LeftCanvas = "LevelCanvasLeft";
    const string RightCanvas = "LevelCanvasRight";

    /// <summary>
    /// For a target called "door" these give "door_screen" and so on; names that find no node are
    /// dropped by OfType in Fade.
    /// </summary>
    static readonly string[] CompanionEndings = ["_screen", "_screening", "_shading"];

    public static void Fade(Node target, float alpha, float duration, bool tappable = true)
    {
        var companions = CompanionEndings.Select(ending => Node.Find(target.Name + ending));
        foreach (var node in CopiesOf(target).Concat(companions).OfType<Node>())
        {
            // Comes before the canvas check, so in a difference game the left copy changes its
            // state although its picture does not fade.
            if (node.Get<PickItem>() is { } item) SetPresence(item, tappable ? alpha : 0);

            // The left picture of a difference game is the one that stays as it was.
            if (node.GetInParents<Canvas>()?.Name != LeftCanvas) StartFade(node, alpha, duration);
            if (node.Get<PlaceKeysController>() is { } slot) FadeSlot(slot, alpha, duration);
        }
    }

    static IEnumerable<Node?> CopiesOf(Node target) => GameLogicDifference.Instance is null
        ? [target]
        : new[] { LeftCanvas, RightCanvas }.Select(canvas => Node.Find($"{canvas}/LevelPanel/BackgroundArt/Items/{target.Name}"));

    static void SetPresence(PickItem item, float alpha)
    {
        // A negative alpha leaves the item's type and tapping alone.
        if (alpha < 0) return;

        // Only a latent item becomes passive when shown; an active one stays active.
        if (alpha == 0) item.type = ItemType.latent;
        else if (item.type == ItemType.latent) item.type = ItemType.passive;
        item.Node.SetTappable(alpha > 0);
    }

    static void FadeSlot(PlaceKeysController slot, float alpha, float duration)
    {
        var key = slot.keyAtThePlace.Live();
        if (key is not null) StartFade(key, alpha, duration);
        // Only an alpha of exactly 0 takes the slot out of play. Showing it again does not undo
        // this here; ItemActions.Open makes a slot active.
        if (alpha != 0) return;

        slot.type = ItemType.latent;
        slot.Get<Image>()?.CatchesPointer = false;
        key?.Get<Image>()?.CatchesPointer = false;
    }

    static void StartFade(Node node, float alpha, float duration)
    {
        var rules = GamePlayManager.Instance;
        rules.Run(rules.SetAlpha(node, alpha, duration));
    }
}
