namespace KeepersVoyage.Engine;

public enum Ease { OutQuad, Linear, InQuad, InOutQuad, InOutSine, OutBack, InBack }

public static class EaseExtensions
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along a move is when the fraction <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => 1 - (1 - t) * (1 - t),
    };
}
