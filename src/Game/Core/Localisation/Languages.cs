namespace KeepersVoyage.Game;

/// <summary>The names by which a language reaches the game, and the codes by which it is applied.</summary>
public static class Languages
{
    public const string English = "en";

    static readonly IReadOnlyDictionary<string, string> Codes = new Dictionary<string, string>
    {
        ["english"] = English, ["british"] = "en-GB", ["ukrainian"] = "uk", ["russian"] = "ru", ["german"] = "de",
        ["spanish"] = "es", ["latam"] = "es-AR", ["italian"] = "it", ["french"] = "fr", ["portuguese"] = "pt",
        ["brazilian"] = "pt-BR", ["schinese"] = "zh-CHS", ["tchinese"] = "zh-CHT", ["korean"] = "ko", ["japanese"] = "ja",
        ["czech"] = "cs", ["dutch"] = "nl", ["polish"] = "pl", ["hungarian"] = "hu", ["arabic"] = "ar",
        ["turkish"] = "tr", ["vietnamese"] = "vi", ["indonesian"] = "id", ["romanian"] = "ro", ["thai"] = "th",
        ["malay"] = "ms", ["danish"] = "da", ["finnish"] = "fi", ["swedish"] = "sv", ["norwegian"] = "no",
    };

    /// <summary>The code of each language that the game speaks, by its name.</summary>
    public static IReadOnlyDictionary<string, string> Supported { get; } =
        Enum.GetNames<GameSettings.SupportedLanguages>().ToDictionary(name => name, name => Codes.GetValueOrDefault(name, English));

    /// <summary>The code that a name stands for, or null when the game does not speak that language.</summary>
    public static string? CodeOf(string name, IReadOnlyCollection<string> supported) =>
        Candidates(name).Where(supported.Contains).Select(tested => Codes.GetValueOrDefault(tested, English)).FirstOrDefault();

    public static string NameOf(string code) => Codes.FirstOrDefault(language => language.Value == code).Key ?? "english";

    /// <summary>
    /// The culture decides between the variants of Spanish, Portuguese and English; the system's name serves for the rest.
    /// </summary>
    public static string OfDevice(string cultureName, string systemLanguage) => cultureName.Replace('_', '-').Split('-') switch
    {
        ["es", "ES"] => "spanish",
        ["es", _, ..] => "latam",
        ["pt", "BR"] => "brazilian",
        ["pt", _, ..] => "portuguese",
        ["en", "GB"] => "british",
        ["en", _, ..] => "english",
        _ => systemLanguage.ToLowerInvariant(),
    };

    static string[] Candidates(string name) => name switch
    {
        "latam" => ["latam", "spanish"],
        "brazilian" => ["brazilian", "portuguese"],
        "chinese" or "chinesesimplified" => ["schinese"],
        "chinesetraditional" => ["tchinese"],
        "koreana" => ["korean"],
        _ => [name],
    };
}
