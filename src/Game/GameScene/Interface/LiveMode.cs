namespace KeepersVoyage.Game;

/// <summary>What the interface asks of the find modes.</summary>
static class LiveMode
{
    /// <summary>A mode that names its items on the task panel.</summary>
    public static GameLogicFind? Listing => GameLogicFind.Instance ?? GameLogicFindPair.Instance;

    /// <summary>An item that a rule has brought into play and that is no key slot.</summary>
    public static Node? FirstSpecialItem(this GameLogicFind mode) =>
        mode.activatedItems.FirstOrDefault(item => item.Live() is not null && item.Get<PlaceKeysController>() is null);
}
