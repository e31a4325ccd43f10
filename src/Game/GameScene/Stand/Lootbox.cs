namespace KeepersVoyage.Game;

/// <summary>One thing in a chest.</summary>
/// <param name="Value">The number of preview hints, or the location that a puzzle award unlocks.</param>
/// <param name="Image">The resource path of its picture.</param>
public sealed record Award(GameSettings.AwardType Type, string Value, string GameType, string Image)
{
    public override string ToString() => $"Type: {Type}\nValue: {Value}\nGameType: {GameType}\nImage: {Image}";
}

/// <summary>A chest on the reward stand.</summary>
/// <param name="Type">The challenge that earns it.</param>
/// <param name="StandItem">The slot that holds it.</param>
public sealed record Lootbox(
    string LootboxID,
    GameSettings.LootboxRarity Rarity,
    StandItemController.StandItemType Type,
    Node StandItem,
    IReadOnlyList<Award> Awards)
{
    public override string ToString() =>
        $"LootboxID: {LootboxID}\nRarity: {Rarity}\nType: {Type}\nAwards: \n{string.Concat(Awards.Select(award => $"{award}\n"))}";
}
