namespace KeepersVoyage.Engine;

/// <summary>The scenes of a game.</summary>
public interface ISceneSource
{
    /// <summary>Every scene, by index. The world opens on the first.</summary>
    IReadOnlyList<string> Names { get; }

    /// <summary>Builds and wires the scene's roots. The scene before is still open, and stays so if this fails.</summary>
    IEnumerable<Node> Build(string name);
}
