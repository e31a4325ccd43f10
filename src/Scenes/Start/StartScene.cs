namespace KeepersVoyage.Scenes;

/// <summary>The title screen.</summary>
static partial class StartScene
{
    public static IEnumerable<Node> Build() => [Overlay("DialogCanvas", Layers.Dialogs)];
}
