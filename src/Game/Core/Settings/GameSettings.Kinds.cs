namespace KeepersVoyage.Game;

public static partial class GameSettings
{
    /// <summary>What a location is built for.</summary>
    public enum LevelType { Find, Puzzle, Jigsaw, Difference, FindPair, Other }

    /// <summary>The interface size; <see cref="Null"/> until it has been read from the save.</summary>
    public enum UISize { Small, Medium, Big, Null }

    /// <summary>The kinds of scene items and key slots.</summary>
    public enum ItemType { passive, active, latent }

    /// <summary>What a lootbox can hold.</summary>
    public enum AwardType { Artefact, None, PreviewHints, Puzzle }

    public enum LootboxRarity { Gold, Silver, Bronze }

    public enum SupportedLanguages
    {
        english, ukrainian, german, spanish, italian, french, schinese, korean, japanese, portuguese, czech, dutch, polish, hungarian,
    }

    /// <summary>The store that the store links point to.</summary>
    public enum AndroidSubPlatform { GooglePlay, Amazon, AmazonUnderground, SamsungGalaxyApps }
}
