/*
 * Starts, stops and fades a set of nodes together. Starting only raises triggerActive on each
 * animation, which restarts itself in its next frame; as each one ends, its ReportEnd calls
 * CheckForEndOfAllAnimations here in place of the story's check. Members may be destroyed at any
 * time, so the live ones are looked up afresh for every operation.
 */
namespace KeepersVoyage.Game;

/// <summary>Animated objects that the rules drive as one. The group tells the rules, once, when all its members have ended.</summary>
public sealed class ScriptController : Component
{
    const float RestartDelay = 0.1f;

    public List<Node> scriptObjects = [];
    public GameSettings.ItemType type;
    public bool isEnded;

    IEnumerable<Node> Members => scriptObjects.Where(member => member.Live() is not null);

    IEnumerable<AnimatedItemController> Animations =>
        Members.Select(member => member.Get<AnimatedItemController>()).OfType<AnimatedItemController>();

    public void StartAnimation()
    {
        foreach (var animation in Animations) animation.triggerActive = true;
    }

    /// <summary>
    /// Stopping cuts the keyframe routine short before its ReportEnd, so a stopped member does not
    /// count as ended.
    /// </summary>
    public void StopAnimation()
    {
        foreach (var animation in Animations) animation.StopRoutines();
        foreach (var member in Members.Where(member => member.Get<PickItem>() is not null)) member.SetTappable(false);
        SetType(GameSettings.ItemType.latent);
    }

    /// <summary>Fades the members in from nothing and then starts them, or at 0 stops and hides them.</summary>
    public void SetAlpha(float value, float duration)
    {
        if (value == 0) StopAnimation();
        foreach (var member in Members) Run(ChangeAlpha(member, value, duration));
        // Starting after the fade keeps keyframes that set opacity from competing with it.
        if (value > 0) After(duration + RestartDelay, StartAnimation);
    }

    public void SetType(GameSettings.ItemType itemType)
    {
        foreach (var member in Members) member.Get<PickItem>()?.type = itemType;
    }

    /// <summary>
    /// Members without an animation are ignored, and do not hold the end back.
    /// </summary>
    public void CheckForEndOfAllAnimations()
    {
        if (isEnded || !Animations.All(animation => animation.isEnded)) return;

        // Set before the event, so that a rule which leads back here meets the guard above.
        isEnded = true;
        GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didScriptFinished, Name);
    }

    /// <summary>
    /// Starts from nothing whatever the present opacity: value 1 in 4 steps gives 0.25, 0.5, 0.75,
    /// 1. Value 0 hides the image at the first step.
    /// </summary>
    static IEnumerable<Wait> ChangeAlpha(Node member, float value, float duration)
    {
        if (member.Get<Image>() is not { } image) yield break;

        var steps = ScriptSteps.In(duration);
        for (var step = 1; step <= steps; step++)
        {
            image.Alpha = value * step / steps;
            yield return ScriptSteps.Pause;
        }
    }
}
