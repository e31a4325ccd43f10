namespace KeepersVoyage.Game;

/// <summary>Gives its label the text of a key, once, when it starts.</summary>
public sealed class TextLocalizationController : Component
{
    public string key = "";

    protected override void OnStart() => Require<Label>().Text = LanguageController.Instance.GetString(key);
}
