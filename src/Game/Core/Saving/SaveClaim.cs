namespace KeepersVoyage.Game;

/// <summary>Says on its label that the voyage is saved only when the last save reached the disk, and otherwise that it may be lost.</summary>
public sealed class SaveClaim : Component
{
    public string savedKey = "";
    public string notSavedKey = "";

    protected override void OnCreate() => LanguageController.Instance.Follow(this, (_, _) => Show());

    protected override void OnEnable() => Show();

    void Show()
    {
        if (IsRunning) Require<Label>().Text = LanguageController.Instance.GetString(SaveHealth.LastSaveWorked ? savedKey : notSavedKey);
    }
}
