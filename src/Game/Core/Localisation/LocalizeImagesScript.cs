/*
 * Shows the sprite that belongs to the applied language code. On start it remembers the image's
 * own sprite as the default, applies the current code, and then follows LanguageChanged until it
 * is destroyed.
 */
namespace KeepersVoyage.Game;

/// <summary>Swaps its image's picture with the language.</summary>
public sealed class LocalizeImagesScript : Component
{
    public Sprite? translatedSprite_cs, translatedSprite_en, translatedSprite_da, translatedSprite_de, translatedSprite_es;
    public Sprite? translatedSprite_fr, translatedSprite_hu, translatedSprite_it, translatedSprite_ja, translatedSprite_ko;
    public Sprite? translatedSprite_nl, translatedSprite_pl, translatedSprite_pt, translatedSprite_ro, translatedSprite_ru;
    public Sprite? translatedSprite_uk, translatedSprite_zh_s, translatedSprite_zh_t;
    public Sprite? defaultSprite;

    protected override void OnStart()
    {
        // Read before the first Apply, which may overwrite the image's sprite.
        defaultSprite = Require<Image>().Sprite;
        // The code may still be empty here; that selects the default, and the next language check
        // brings the right one.
        Apply(LanguageController.Instance.currentLanguage);
        LanguageController.Instance.Follow(this, (_, change) => Apply(change.language));
    }

    void Apply(string code)
    {
        var image = Require<Image>();
        // A language whose sprite is not assigned gives null, and the image keeps what it shows.
        image.Sprite = SpriteFor(code) ?? image.Sprite;
    }

    /// <summary>
    /// Codes match exactly, so variants such as "en-GB" or "pt-BR" get the default sprite.
    /// </summary>
    Sprite? SpriteFor(string code) => code switch
    {
        "cs" => translatedSprite_cs,
        "en" => translatedSprite_en,
        "da" => translatedSprite_da,
        "de" => translatedSprite_de,
        "es" => translatedSprite_es,
        "fr" => translatedSprite_fr,
        "hu" => translatedSprite_hu,
        "it" => translatedSprite_it,
        "ja" => translatedSprite_ja,
        "ko" => translatedSprite_ko,
        "nl" => translatedSprite_nl,
        "pl" => translatedSprite_pl,
        "pt" => translatedSprite_pt,
        "ro" => translatedSprite_ro,
        "ru" => translatedSprite_ru,
        "uk" => translatedSprite_uk,
        "zh-CHS" => translatedSprite_zh_s,
        "zh-CHT" => translatedSprite_zh_t,
        _ => defaultSprite,
    };
}
