namespace KeepersVoyage.Scenes;

/// <summary>The map of the coast and its menus.</summary>
static partial class MapScene
{
    public static IEnumerable<Node> Build() => [Overlay("DialogCanvas", Layers.Dialogs)];
}
