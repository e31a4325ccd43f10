/*
 * Turns the XML lines of the reward table into typed records and derives picture paths and awards
 * from them. All runs Read on each line, and Read uses Kind for the enum columns; shelves, slots
 * and the chest opening work from the results.
 */
using System.Xml.Linq;
using AwardType = KeepersVoyage.Game.GameSettings.AwardType;
using LootboxRarity = KeepersVoyage.Game.GameSettings.LootboxRarity;
using StandItemType = KeepersVoyage.Game.StandItemController.StandItemType;

namespace KeepersVoyage.Scenes;

/// <summary>One line of the stand table.</summary>
/// <param name="Unlocks">The bonus puzzle that comes with the artefact, if any.</param>
sealed record StandReward(string Location, string Name, StandItemType Challenge, LootboxRarity Chest, int Seconds, string? Unlocks)
{
    /// <summary>
    /// Evaluated lazily, so each enumeration parses the lines again and yields new records.
    /// </summary>
    public static IEnumerable<StandReward> All => AppController.rewardXmlNodeList.Select(Read);

    public string Artefact => $"Images/Artefacts/{Name}";

    /// <summary>
    /// The artefact comes first; a bonus puzzle follows only if Unlocks is set.
    /// </summary>
    public IReadOnlyList<Award> Awards => Unlocks is null
        ? [ArtefactAward]
        : [ArtefactAward, new Award(AwardType.Puzzle, Unlocks, "", $"Images/{AppController.GetFolderNameForLevel(Unlocks)}/preview")];

    Award ArtefactAward => new(AwardType.Artefact, "", "", Artefact);

    /// <summary>
    /// Gold has no suffix of its own. An open silver chest gives lootbox_common_open, a shut gold
    /// one just lootbox.
    /// </summary>
    public static Sprite ChestPicture(LootboxRarity rarity, bool open = false) => Skin.Load("Images/Artefacts/lootbox"
        + rarity switch { LootboxRarity.Silver => "_common", LootboxRarity.Bronze => "_bronze", _ => "" }
        + (open ? "_open" : ""));

    static StandReward Read(XElement line) => new(
        line.Text("location"),
        line.Text("name"),
        Kind<StandItemType>(line, "challenge"),
        Kind<LootboxRarity>(line, "chest"),
        line.Int("timeout", 0),
        line.Attr("unlocks"));

    static T Kind<T>(XElement line, string attribute) where T : struct, Enum
    {
        // The match is case-sensitive. A failed parse leaves the enum's zero value in kind, which
        // is returned after the report.
        if (!Enum.TryParse<T>(line.Text(attribute), out var kind)) line.Report($"there is no {attribute} \"{line.Text(attribute)}\"");
        return kind;
    }
}
