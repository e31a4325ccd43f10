namespace KeepersVoyage.Game;

public sealed partial class AnimatedItemController
{
    const float SecondsPerDelayUnit = 0.01f;

    public List<Sprite?> animationSpritesList = [];

    /// <summary>How long each frame shows, in hundredths of a second.</summary>
    public List<int> frameDelayList = [];
    public int currentSpriteIndex;

    /// <summary>Reads the frame list of a folder, which bears the folder's own name. False when there is none.</summary>
    /// <exception cref="ScriptFault">The list has no frames, or too few delays.</exception>
    public bool LoadFrames(string folder)
    {
        if (XmlResource.Load($"{folder}/{Path.GetFileName(folder)}")?.Root is not { } list) return false;

        foreach (var frame in list.DescendantsAndSelf("Frame"))
        {
            if (frame.Attr("FrameName") is { } name) animationSpritesList.Add(HelpFunctions.LoadAsset<Sprite>($"{folder}/{name}"));
            if (frame.Attr("FrameDelay") is not null) frameDelayList.Add(frame.VarInt("FrameDelay"));
        }

        if (animationSpritesList.Count == 0) throw new ScriptFault(list, "the frame list has no frames");
        if (frameDelayList.Count < animationSpritesList.Count) throw new ScriptFault(list, "a frame has no FrameDelay");
        return true;
    }

    IEnumerable<Wait> FlipFrames()
    {
        while (currentSpriteIndex < animationSpritesList.Count)
        {
            picture?.ShowSprite(animationSpritesList[currentSpriteIndex]);
            yield return Wait.Seconds(frameDelayList[currentSpriteIndex] * SecondsPerDelayUnit);
            if (++currentSpriteIndex == animationSpritesList.Count && isLoopedAnimation) currentSpriteIndex = 0;
        }

        ReportEnd(story: null);
    }
}
