namespace KeepersVoyage.Workbench;

/// <summary>The two ways of putting a key into a slot.</summary>
public enum KeyMove { Drag, Tap }

// Locations of keys and slots.
public sealed partial class Player
{
    const int MostKeySteps = 60;

    static RepositoryCatcher Inventory => RepositoryCatcher.Instance ?? throw new PlayException("There is no inventory here.");

    /// <summary>A key that has been collected, waiting for it if it is still on its way into the bar.</summary>
    public TransformKeys KeyNamed(string id)
    {
        game.Until(() => Inventory.repoItemsName.Exists(key => key.Name == id), what: $"\"{id}\" reaching the inventory");
        return Inventory.repoItemsName.First(key => key.Name == id).Require<TransformKeys>();
    }

    /// <summary>Offers a key to a slot, and waits until the key has come to rest, there or back in the bar.</summary>
    public void UseKey(string id, string slot, KeyMove move = KeyMove.Drag)
    {
        var key = KeyNamed(id);
        TakeTime(pace => pace.PerKey);
        OfferKey(key, game.Find(slot), move);
        game.Until(() =>
            key.currentState is TransformKeys.ItemState.inSlot or TransformKeys.ItemState.inRepository, what: "the key settling");
        game.Frames(2);
    }

    /// <summary>Returns as soon as the key has been let go.</summary>
    public void OfferKey(TransformKeys key, Node slot, KeyMove move)
    {
        BringIntoView(slot);
        if (move == KeyMove.Drag)
        {
            Drag(key.Node, slot.ScreenRect.Center);
            return;
        }

        if (key.myCurrentPlace is not null)
        {
            ClickItem(key.Node);
            game.Until(() => key.currentState == TransformKeys.ItemState.inRepository, seconds: 3, what: "the key leaving its slot");
            BringIntoView(slot);
        }

        Click(key.Node);
        game.Until(() => TransformKeys.Instance == key, seconds: 2, what: "the key being selected");
        Click(slot);
    }

    /// <summary>Finds what is asked for, fits every key and taps through the stories between, until the location has been won.</summary>
    public void SolveKeys(KeyMove move = KeyMove.Drag)
    {
        var end = game.Find("GameController").Require<EndGame>();
        PlayKeysUntil(() => end.levelEnded, move);
    }

    public void PlayKeysUntil(Func<bool> isFarEnough, KeyMove move = KeyMove.Drag)
    {
        for (var steps = 0; ; steps++)
        {
            game.Until(() => isFarEnough() || NextStepWithKeys(move) is not null, what: "something to find or to fit");
            if (isFarEnough()) return;
            if (steps == MostKeySteps) throw new PlayException($"The keys of {game.Scene} lead nowhere.");

            NextStepWithKeys(move)?.Invoke();
        }
    }

    Action? NextStepWithKeys(KeyMove move)
    {
        if (IsInStory) return PassStory;
        if (HelpFunctions.isGamePaused()) return null;
        if (Findable.Count > 0) return () => FindNext();

        var keys = Inventory.repoItemsName.Select(key => key.Require<TransformKeys>()).Where(key => key.isTargetable).ToList();
        var fits =
            from slot in Inventory.KeySlots
            where slot.IsOpen && !slot.waitID.Contains(slot.Key?.repoID ?? "")
            from key in keys
            where slot.waitID.Contains(key.repoID)
            select (Action)(() => UseKey(key.repoID, slot.Name, move));
        return fits.FirstOrDefault() ?? TapWhatTheHintPointsAt();
    }

    /// <summary>A lever or the like, which the rules name for the hint until it has been used.</summary>
    Action? TapWhatTheHintPointsAt() => Search.selectedItemToHint.Live()?.Get<PickItem>() is { type: GameSettings.ItemType.passive } lever
        ? () =>
        {
            LookForAnItem();
            ClickItem(lever.Node);
            game.Until(() => Search.selectedItemToHint != lever.Node, seconds: 2, what: $"\"{lever.Name}\" doing something");
        }
    : null;
}
