namespace KeepersVoyage.Game;

/// <summary>Keeps the text of a key on its label, in whichever language the player chooses.</summary>
public sealed class TextLocalizationController : Component
{
    public string key = "";

    protected override void OnCreate() => LanguageController.Instance.Follow(this, (_, _) => Show());

    protected override void OnEnable() => Show();

    void Show()
    {
        if (IsRunning) Require<Label>().Text = LanguageController.Instance.GetString(key);
    }
}
