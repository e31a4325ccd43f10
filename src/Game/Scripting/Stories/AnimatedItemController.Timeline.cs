namespace KeepersVoyage.Game;

public sealed partial class AnimatedItemController
{
    /// <summary>A panorama needs a moment to lay itself out before anything is placed on it.</summary>
    const float PanoramaDelay = 0.05f;

    public int currentKeypointIndex;

    /// <summary>Skip requests not yet used up. Each hurries the timed keyframes along until a wait or a hold takes it.</summary>
    public int tryToIncreaseIndex;
    public bool skipTillNextTimeWait;

    /// <summary>Standing at a hold.</summary>
    public bool waiting;

    /// <summary>False while a release is in hand, which lets the element through one hold.</summary>
    public bool waitEnded = true;

    /// <summary>The next release is this element's own.</summary>
    public bool notAffected;

    /// <summary>The element has a sound of its own, which ends when the element does.</summary>
    public bool playSound;
    public string currentSoundName = "";

    static AudioManager Audio => AppController.Instance.AudioManager;

    /// <summary>Past its last hold and wait: what is left plays out by itself, and no tap is needed for it.</summary>
    public bool IsClosing =>
        !isLooped && currentKeypointIndex > 0 && keypointsList.Skip(currentKeypointIndex).All(key => key is { isFixed: true, deltaTime: > 0 });

    static Wait StepPause => Wait.Seconds(GameSettings.animationTimePerFrame);

    /// <summary>Plays on from the keyframe at <see cref="currentKeypointIndex"/>.</summary>
    public void StartAnimationTask() => Run(PlayKeypoints());

    /// <summary>The player's tap. It does not move an element off a hold.</summary>
    public void NextKeypoint()
    {
        if (waiting) return;

        skipTillNextTimeWait = true;
        tryToIncreaseIndex++;
    }

    /// <summary>The release that a story sends to all its elements when one of them has finished a wait.</summary>
    public void StopWaiting()
    {
        if (notAffected)
        {
            notAffected = false;
            return;
        }

        NextKeypoint();
        waitEnded = waiting = false;
    }

    IEnumerable<Wait> PlayKeypoints()
    {
        while (currentKeypointIndex < keypointsList.Count || StartOver())
        {
            var key = keypointsList[currentKeypointIndex];
            yield return Wait.For(currentKeypointIndex > 0 && key.deltaTime == 0 ? Hold(key) : PlayKeypoint(key));
        }

        if (playSound) Audio.StopSpecificSound(currentSoundName);
        ReportEnd(Story is { Node.ActiveInHierarchy: true } story ? story : null);
    }

    bool StartOver()
    {
        if (!isLooped) return false;

        // A request that no wait has taken in a whole round would race round the loop for ever.
        (currentKeypointIndex, tryToIncreaseIndex, skipTillNextTimeWait) = (0, 0, false);
        return true;
    }

    IEnumerable<Wait> Hold(Keypoint key)
    {
        PlaySound(key);
        if (waitEnded)
        {
            waiting = true;
            yield return Wait.Until(() => !waiting);
        }

        TakeRequest();
        waitEnded = true;
        currentKeypointIndex++;
    }

    IEnumerable<Wait> PlayKeypoint(Keypoint key)
    {
        if (currentKeypointIndex == 0)
        {
            if (isPanorama) yield return Wait.Seconds(PanoramaDelay);
            TakeFirstPose(key);
        }

        var steps = StepsIn(key.deltaTime);
        var change = BeginChange(key, steps);
        PlaySound(key);
        yield return Wait.For(key.isFixed ? StepThrough(change) : WaitOut(change));

        if (key.isFixed) Finish(change);
        currentKeypointIndex++;
        if (!key.isFixed) ReleaseOthers();
    }

    IEnumerable<Wait> StepThrough(Change change)
    {
        for (var step = 1; step <= change.Steps && !skipTillNextTimeWait; step++)
        {
            ShowStep(change, step);
            if (tryToIncreaseIndex > 0) yield break;

            Node.AnchoredPosition += movePerStep;
            yield return StepPause;
        }
    }

    /// <summary>A request that has already hurried the element here is used up, and it takes another to end the wait.</summary>
    IEnumerable<Wait> WaitOut(Change change)
    {
        var wasHurried = skipTillNextTimeWait;
        if (wasHurried) TakeRequest();

        for (var step = 0; step < change.Steps && tryToIncreaseIndex == 0; step++)
        {
            if (!wasHurried) Node.AnchoredPosition += movePerStep;
            yield return StepPause;
        }

        if (!wasHurried) TakeRequest();
    }

    static int StepsIn(float duration)
    {
        // Rounded first, or 0.2 s at 45 frames a second would come to 9.000001 and so to 10 steps.
        var steps = (int)Math.Ceiling(Math.Round(duration * GameSettings.targetFrameRate, 3));
        return steps == 0 ? 1 : steps;
    }

    void TakeRequest()
    {
        if (tryToIncreaseIndex == 0) return;

        tryToIncreaseIndex--;
        skipTillNextTimeWait = false;
    }

    void ReleaseOthers()
    {
        if (Story is not { } story) return;

        notAffected = true;
        story.StopAllWaitings();
    }

    void PlaySound(Keypoint key)
    {
        if (key.sound == "") return;

        if (key.sound == "stop") Audio.StopSpecificSound(currentSoundName);
        else Audio.PlaySpecificSound(currentSoundName = key.sound, key.soundVolume, key.isLoopSound, key.isDialog);
    }
}
