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

    static long handedOut;
    static int framesSinceLast;

    public static void Note(long bytes)
    {
        framesSinceLast = 0;
        if (Interlocked.Add(ref handedOut, bytes) > TooMuchToWait) Collect();
    }

    public static void EndFrame()
    {
        if (handedOut >= WorthCollecting && ++framesSinceLast >= CalmFrames) Collect();
    }

    /// <summary>The scene before has just been let go of, and whatever the new one builds would otherwise be heaped on its pictures.</summary>
    public static void SceneChanged()
    {
        if (handedOut >= WorthCollecting) Collect();
    }

    static void Collect()
    {
        handedOut = 0;
        GC.Collect();
    }
}
