namespace KeepersVoyage.Workbench;

public sealed partial class Player
{
    const int MostTapsInAStory = 30;
    const float ReadingTime = 0.5f;

    public bool IsInStory => game.App.prescriptInProgress;

    /// <summary>Waits until the story listens, taps once, and gives the next line time to appear.</summary>
    public void TurnPage()
    {
        game.Until(() => !IsInStory || LoadSceneAnimationController.Instance is { isSkipable: true }, what: "the story taking taps");
        if (IsInStory) Click(Screen.Size * new Vector2(0.5f, 0.6f));
        game.Wait(ReadingTime);
    }

    /// <summary>Taps through the story that is playing, if there is one. On the map, waits until it has left the screen.</summary>
    public void PassStory()
    {
        if (!IsInStory) return;

        var scene = game.Scene;
        for (var taps = 0; IsInStory && game.Scene == scene; taps++)
        {
            if (taps == MostTapsInAStory) throw new PlayException($"The story in {scene} does not end.");
            TurnPage();
        }

        if (scene == Voyage.Map && game.Scene == scene) game.Until(() => !LoadSceneAnimationController.IsStoryOnScreen, what: "the story leaving the map");
        game.Frames(3);
    }
}

public sealed partial class Playtest
{
    partial void PassStory() => Player.PassStory();
}
