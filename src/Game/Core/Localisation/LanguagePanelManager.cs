/*
 * Drives the language option: stepping moves an index through LanguageList, and Choose saves it
 * and applies the language through LanguageController. On start the index comes from the save once
 * the "FirstTutorial" key exists, and otherwise from the language already applied. Both ways end
 * in Choose, so merely starting this component writes the save and raises LanguageChanged.
 */
namespace KeepersVoyage.Game;

/// <summary>The option that steps through the supported languages.</summary>
public sealed class LanguagePanelManager : Component
{
    public enum Language
    {
        russian, english, british, ukrainian, german, spanish, latam, italian, french, tchinese, schinese, korean, japanese, portuguese,
        brazilian, czech, dutch, arabic, polish, turkish, vietnamese, indonesian, hungarian, romanian, thai, malay, danish, finnish,
        swedish, norwegian,
    }

    const string IndexKey = "CurrentLanguageIndex";

    /// <summary>
    /// The saved index is a position in this list, so reordering SupportedLanguages changes what an
    /// existing save selects.
    /// </summary>
    public readonly List<Language> LanguageList = [.. Enum.GetNames<GameSettings.SupportedLanguages>().Select(Named)];
    public int currentLanguageIndex;
    public Language currentLanguage;
    public Node? languageText;

    public void NextLanguage() => Step(1);

    public void PreviousLanguage() => Step(-1);

    protected override void OnStart()
    {
        // The clamp keeps an index saved from a longer list inside this one.
        if (GameData.HasKey("FirstTutorial"))
            Choose(Math.Clamp(GameData.GetInt(IndexKey, 1), 0, LanguageList.Count - 1));
        else
            Choose(Math.Max(0, LanguageList.IndexOf(AppliedLanguage())));
    }

    static Language Named(string name) => Enum.TryParse<Language>(name, out var language) ? language : Language.english;

    static Language AppliedLanguage()
    {
        // Starting ahead of the controller must not turn "nothing applied yet" into a choice of English.
        var controller = LanguageController.Instance;
        if (controller.currentLanguage.Length == 0) controller.CheckLanguage();
        return Named(Languages.NameOf(controller.currentLanguage));
    }

    void Step(int direction)
    {
        AppController.Instance.AudioManager.PlayMenuButton();
        if (!HelpFunctions.IsUsingJoystick()) Selection.Select(null);

        // Adding the count keeps a step back from the first entry positive: with 5 languages, (0 -
        // 1 + 5) % 5 = 4.
        Choose((currentLanguageIndex + direction + LanguageList.Count) % LanguageList.Count);
        // This follows Choose because the label's text is looked up in the language just applied.
        RefreshSizeText();
    }

    void Choose(int index)
    {
        (currentLanguageIndex, currentLanguage) = (index, LanguageList[index]);
        GameData.SetInt(IndexKey, index);
        LanguageController.Instance.CheckLanguage(currentLanguage.ToString());
    }

    static void RefreshSizeText()
    {
        if (AppController.Instance.UISize is var size and not GameSettings.UISize.Null) Node.Find("SizeText")?.ShowText($"{size} size");
    }
}
