namespace KeepersVoyage.Scenes;

/// <summary>The objects that the first scene brings and that live for the whole run.</summary>
static partial class Persistent
{
    /// <summary>The controller restores the save as it is created, so it comes before everything that reads one.</summary>
    public static IEnumerable<Node> Build() =>
    [
        Controller(),
        new Node("KeyInputManager", new KeyInputManager()),
        AssetBundles.Build(),
        DebugPanel.Build(),
        SaveNotice.Build(),
    ];

    static Node Controller()
    {
        var controller = new AppController
        {
            alertTemplate = Notices.Alert,
            rateDialogTemplate = Notices.Rate,
            bubbleTemplate = Notices.Bubble,
            downloadPromptTemplate = DownloadPrompt.Build,
        };
        var audio = new AudioManager();

        return new Node("AppController",
            controller, new QelPlayer(), new GUIParameters(), new TAGsManager(), audio, new ADsManager(),
            Sources(audio),
            new Node("AnalyticsManager", new AnalyticsManager()),
            new Node("LanguageController", new LanguageController()),
            new Node("NotificationManager", new NotificationManager()),
            new Node("GamePlayManager", new GamePlayManager()));
    }

    /// <summary>The effects that are kept at hand for the whole run.</summary>
    public static IEnumerable<string> Effects =>
        ((string[])["menu_button", "hint", "penalty", "found", "click", "rotate", "puzzle_placed"]).Select(EffectPath);

    static Node Sources(AudioManager audio) => new("Sounds",
        audio.BackgroundSource = new AudioSource { Loops = true },
        audio.MenuButonSource = Effect("menu_button"),
        audio.HintSource = Effect("hint"),
        audio.PenaltySource = Effect("penalty"),
        audio.FoundSource = Effect("found"),
        audio.ClickSource = Effect("click"),
        audio.RotateSource = Effect("rotate"),
        audio.PuzzlePlacedSource = Effect("puzzle_placed"));

    static AudioSource Effect(string clip) => new(Resources.Clip(EffectPath(clip)));

    static string EffectPath(string clip) => "Sounds/" + clip;
}
