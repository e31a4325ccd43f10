namespace KeepersVoyage.Engine;

/// <summary>
/// Counts what textures weigh. Their texels are native memory, which the collector does not see, and a game allocates so little
/// else that old scenes would pile up by the gigabyte; so a collection is asked for, at a calm moment if there is one.
/// </summary>
static class PictureMemory
{
    const long WorthCollecting = 16 << 20;
    const long TooMuchToWait = 400 << 20;
    const int CalmFrames = 6;

    /// <summary>The first frame of a new scene is recorded, and painted over whatever its painter kept of the scene before.</summary>
    const int FramesBeforeSceneCollection = 2;

    static long handedOut;
    static int framesSinceLast;
    static int framesToSceneCollection;

    public static void Note(long bytes)
    {
        framesSinceLast = 0;
        if (Interlocked.Add(ref handedOut, bytes) > TooMuchToWait) Collect();
    }

    public static void EndFrame()
    {
        var sceneIsSettled = framesToSceneCollection > 0 && --framesToSceneCollection == 0;
        if (sceneIsSettled || (handedOut >= WorthCollecting && ++framesSinceLast >= CalmFrames)) Collect();
    }

    /// <summary>
    /// The scene before has just been let go of, and whatever the new one builds would otherwise be heaped on its pictures. Those
    /// still in the frames last painted are collected again once the new scene has been painted, or the next load would find them.
    /// </summary>
    public static void SceneChanged()
    {
        framesToSceneCollection = FramesBeforeSceneCollection;
        if (handedOut >= WorthCollecting) Collect();
    }

    /// <summary>
    /// Pictures that no scene shows were let go of after the collection of the scene's change, and the scene would otherwise heap its
    /// own pictures on them for as long as it is open. Their finalizers free them on the collector's thread.
    /// </summary>
    public static void FreeWhatWasLetGo() => Collect();

    static void Collect()
    {
        handedOut = 0;
        GC.Collect();
    }
}
