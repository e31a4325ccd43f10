namespace KeepersVoyage.Game;

/// <summary>Makes a button switch the game to one language.</summary>
public sealed class ChangeLanguageScript : Component
{
    public string language = "";

    public void ChangeLanguage() => LanguageController.Instance.CheckLanguage(language);
}
