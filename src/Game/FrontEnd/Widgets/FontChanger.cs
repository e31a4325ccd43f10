namespace KeepersVoyage.Game;

/// <summary>Gives a text one font in Japanese, Korean and Chinese, and another in the other languages.</summary>
public sealed class FontChanger : Component
{
    public Font baseFont = Font.Sans, alternativeFont = Font.Sans;

    protected override void OnStart()
    {
        var text = Require<Label>();
        if (NeedsBaseFont(LanguageController.Instance.currentLanguage)) text.Font = baseFont;
        LanguageController.Instance.Follow(this, (_, change) => text.Font = NeedsBaseFont(change.language) ? baseFont : alternativeFont);
    }

    static bool NeedsBaseFont(string language) => language is "ja" or "ko" or "zh-CHT" or "zh-CHS";
}
