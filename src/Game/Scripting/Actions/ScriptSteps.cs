namespace KeepersVoyage.Game;

/// <summary>The pace of the fades and moves of rules and script groups: sixty steps to a second, each at least a frame long.</summary>
static class ScriptSteps
{
    const int StepsPerSecond = 60;

    public static Wait Pause => Wait.Seconds(0.015f);

    public static int In(float duration) => float.IsFinite(duration) ? Math.Max(1, (int)MathF.Ceiling(duration * StepsPerSecond)) : 1;
}
