namespace KeepersVoyage.Scenes;

/// <summary>The objects that the first scene brings and that live for the whole run.</summary>
static partial class Persistent
{
    /// <summary>The controller restores the save as it is created, so it comes before everything that reads one.</summary>
    public static IEnumerable<Node> Build() =>
    [
        Controller(),
        new Node("AnalyticsManager", new AnalyticsManager()),
        new Node("LanguageController", new LanguageController()),
        new Node("KeyInputManager", new KeyInputManager()),
        new Node("GamePlayManager", new GamePlayManager()),
    ];

    static Node Controller() =>
        new("AppController", new AppController(), new QelPlayer(), new GUIParameters(), new TAGsManager(), new AudioManager(), new ADsManager());
}
