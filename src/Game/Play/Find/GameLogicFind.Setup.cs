using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Game;

// The set-up of one play: how many items, how many decoys, and the choice itself.
public partial class GameLogicFind
{
    protected const string ItemTableKey = "adjustMaxItemsToFind";
    const string DecoyTableKey = "adjustInactiveLimit";

    /// <summary>The number of items by the number of the play; see <see cref="PassTable"/>.</summary>
    public string adjustMaxItemsToFind = "";

    /// <summary>The remote key that gave <see cref="adjustMaxItemsToFind"/>; null when the scene gave it.</summary>
    protected string? itemTableKey;

    public bool logicInitialized;

    /// <summary>
    /// The first call sets the play up; later ones, after a change of the screen, lay the task panel out again and give any
    /// room that it has gained to the items that wait for it.
    /// </summary>
    public void InitGameLogic()
    {
        QelUtils.QelDebugOut("GameLogicFind : InitGameLogicFind()");
        if (logicInitialized)
        {
            RefitPanel();
            return;
        }

        ReadTuning();
        countClick = IdleCombo;
        SetLevelClock();
        logicInitialized = true;
        if (cancelStandardLogic) LeaveTheChoiceToRules();
        else CreateSelectedItemsList();
    }

    public virtual int GetValueForPass(int pass, string input) => PassTable.ValueFor(pass, input);

    /// <summary>The first of these remote values that is not empty, or empty text.</summary>
    protected static string FirstRemoteText(params string?[] keys) => FirstRemoteValue(keys)?.Text ?? "";

    /// <summary>The first of these keys whose remote value is not empty, with that value.</summary>
    protected static (string Key, string Text)? FirstRemoteValue(params string?[] keys) => keys.OfType<string>()
        .Select(key => (Key: key, Text: HelpFunctions.GetStringConfig(key) ?? "")).Where(value => value.Text.Length > 0)
        .Cast<(string, string)?>().FirstOrDefault();

    /// <summary>Takes the item table of the first of these keys that has a remote value.</summary>
    protected void TakeRemoteItemTable(params string?[] keys)
    {
        if (FirstRemoteValue(keys) is { } value) (itemTableKey, adjustMaxItemsToFind) = value;
    }

    /// <summary>What a task list could hold here at most.</summary>
    protected virtual int OfferedItems => allActiveItems.Count;

    static string?[] RemoteItemTableKeys() =>
    [
        (GameSettings.haveModes, LocationModes.OfThisPlay(Location)) switch
        {
            (true, GameType.FindObjectByImage) => ItemTableKey + "_Silhouettes",
            (true, GameType.DarkMode) => ItemTableKey + "_Night",
            _ => null,
        },
        ItemTableKey,
    ];

    static string RemoteDecoyTable() => FirstRemoteText(
        GameSettings.haveModes && LocationModes.OfThisPlay(Location) == GameType.Difference ? DecoyTableKey + "_Differences" : null,
        DecoyTableKey);

    /// <summary>The number of this play as the tuning tables count it; null where they do not apply.</summary>
    static int? TunedPass()
    {
        if (!GameSettings.haveModes) return CompletedPlays + 1;

        // A location without a selector is played in its own mode, whatever was chosen before.
        var mode = LocationModes.OfThisPlay(Location);
        return mode is GameType.FindObject or GameType.FindObjectByImage or GameType.Difference or GameType.DarkMode
            ? Math.Max(0, HelpFunctions.GetPassCountForLevel(Location, mode)) + 1
            : null;
    }

    void ReadTuning()
    {
        var parameters = App.GetLevelParameters(Location);
        itemsToFind = parameters?.ItemsToFind ?? -1;
        drawInactive = parameters?.DrawInactive ?? true;
        drawInactiveLimit = parameters?.DrawInactiveLimit ?? 0;
        if (TunedPass() is not { } pass) return;

        if (adjustMaxItemsToFind.Length > 0) itemsToFind = WithinOffer(pass, GetValueForPass(pass, adjustMaxItemsToFind));
        if (drawInactiveLimit < 1 && RemoteDecoyTable() is { Length: > 0 } decoys) drawInactiveLimit = GetValueForPass(pass, decoys);
    }

    /// <summary>
    /// A remote count that this location cannot meet would leave a list that is empty, or one of everything. The built-in
    /// table is the game's own, and the choice copes with a location that holds fewer than it asks, a bridge above all.
    /// </summary>
    int WithinOffer(int pass, int count)
    {
        var builtInTable = itemTableKey is null ? null : App.TAGsManager.GetBuiltInValue(itemTableKey);
        if (builtInTable is null || adjustMaxItemsToFind == builtInTable || (count >= 1 && count <= OfferedItems)) return count;

        var builtIn = GetValueForPass(pass, builtInTable);
        QelUtils.QelDebugError(
            $"GameLogicFind : {itemTableKey} asks for {count} items in play {pass} of {Location}, which offers {OfferedItems}; using {builtIn}");
        return builtIn;
    }

    void LeaveTheChoiceToRules()
    {
        selectedItemsCount = activeItems.Count + selectedItems.Count;
        AddItemsForRoute();
        RemoveInactiveItems();
        HelpFunctions.IgnoreClicking(true);
    }
}
