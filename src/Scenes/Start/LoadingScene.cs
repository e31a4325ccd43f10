namespace KeepersVoyage.Scenes;

/// <summary>The loading screen, on which the final story plays.</summary>
static partial class LoadingScene
{
    public static IEnumerable<Node> Build() => [Overlay("DialogCanvas", Layers.Dialogs)];
}
