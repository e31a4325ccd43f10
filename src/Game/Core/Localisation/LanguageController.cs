namespace KeepersVoyage.Game;

public sealed class LanguageChangeEventArgs(string language) : EventArgs
{
    public readonly string language = language;
}

/// <summary>Chooses the game's language and looks up every text that the player reads.</summary>
public sealed class LanguageController : Component
{
    const string ChoiceKey = "choosenLanguage";

    /// <summary>The applied code, such as "de"; empty until the first check.</summary>
    public string currentLanguage = "";

    public readonly List<string> supportedLanguages = [.. Enum.GetNames<GameSettings.SupportedLanguages>()];

    readonly TextStore store = new();

    /// <summary>Raised by every check, also when the language stays the same.</summary>
    public event EventHandler<LanguageChangeEventArgs>? LanguageChanged;

    public static LanguageController Instance => Singleton.Require<LanguageController>();

    static bool MarksTexts => Singleton.Get<AppController>() is { isTestDialogMode: true };

    public static string GetSystemLanguage()
    {
        var device = World.Service<IDevice>();
        return Languages.OfDevice(device.CultureName, device.SystemLanguage);
    }

    public string GetLanguage() => currentLanguage;

    /// <summary>Listens to <see cref="LanguageChanged"/> for as long as the listener lives.</summary>
    public void Follow(Component listener, EventHandler<LanguageChangeEventArgs> handler)
    {
        LanguageChanged += handler;
        listener.Destroyed += () => LanguageChanged -= handler;
    }

    /// <summary>Applies a language by its name and remembers it. Without a name: the remembered one, else the device's.</summary>
    public void CheckLanguage(string language = "")
    {
        if (language.Length > 0) GameData.SetString(ChoiceKey, language);
        else language = GameData.GetString(ChoiceKey, GetSystemLanguage());

        currentLanguage = Languages.CodeOf(language, supportedLanguages) ?? currentLanguage;
        if (currentLanguage.Length == 0) currentLanguage = Languages.English;
        QelUtils.QelDebugOut("LanguageController : systemLanguage -", World.Service<IDevice>().SystemLanguage, "| lang -", currentLanguage);

        if (!store.SwitchTo(currentLanguage))
        {
            QelUtils.QelDebugWarning("LanguageController : unsupported language");
            store.SwitchTo(Languages.English);
        }
        OnLanguageChanged(currentLanguage);
    }

    /// <summary>Remembers the language shown, unless it is simply the device's, in a save that has just been emptied.</summary>
    public void KeepChoice()
    {
        if (currentLanguage.Length > 0 && currentLanguage != Languages.CodeOf(GetSystemLanguage(), supportedLanguages))
            GameData.SetString(ChoiceKey, Languages.NameOf(currentLanguage));
    }

    /// <summary>The text of a key; the key itself when there is none.</summary>
    public string GetString(string key)
    {
        if (currentLanguage.Length == 0) CheckLanguage();

        key = VariantOf(VariantOf(key, HelpFunctions.GetPlatformPrefix()), HelpFunctions.GetSensorPrefix());
        if (MarksTexts && !store.Has(key))
        {
            QelUtils.QelDebugWarning($"Exeption: key {key} doesn't exists");
            return "wrong key";
        }

        // Chinese and Japanese are shown as written: the line breaker breaks between their characters, so their commas and full
        // stops need no blank after them to let a line end there.
        var text = store.Find(key) is { Length: > 0 } value ? value : key;
        return MarksTexts ? text + "@" : text;
    }

    protected override void OnCreate()
    {
        if (Singleton.Get<LanguageController>() is null) Singleton.Set(this);
        else Node.Destroy();
    }

    protected override void OnStart() => CheckLanguage();

    /// <summary>A listener that fails is logged, and costs neither the others their news nor the player the language.</summary>
    void OnLanguageChanged(string thisLanguage)
    {
        var change = new LanguageChangeEventArgs(thisLanguage);
        foreach (var handler in Delegate.EnumerateInvocationList(LanguageChanged))
            Log.Guard(() => handler(this, change));
    }

    string VariantOf(string key, string suffix) => store.Has(key + suffix) ? key + suffix : key;
}
