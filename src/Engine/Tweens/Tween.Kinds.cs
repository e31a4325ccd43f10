/*
 * Builds tweens out of a begin function that runs once, after any delay, and returns the action
 * that applies the eased progress. The kinds with an end value share Between, which reads the
 * start value at that moment. Shake adds offsets drawn beforehand. Each tween joins its node's
 * world as it is made, so nothing else need start it.
 */
namespace KeepersVoyage.Engine;

public sealed partial class Tween
{
    /// <summary>Hands the eased progress, from 0 to 1, to <paramref name="apply"/>.</summary>
    public static Tween Progress(Node node, float seconds, Action<float> apply) => new(node, seconds, () => apply);

    /// <summary>Moves to a point on screen.</summary>
    public static Tween Move(Node node, Vector2 to, float seconds) =>
        Between(node, () => node.Position, to, seconds, value => node.Position = value);

    public static Tween MoveAnchored(Node node, Vector2 to, float seconds) =>
        Between(node, () => node.AnchoredPosition, to, seconds, value => node.AnchoredPosition = value);

    public static Tween Scale(Node node, float to, float seconds) =>
        Between(node, () => node.Scale, new Vector2(to), seconds, value => node.Scale = value);

    public static Tween RotateBy(Node node, float degrees, float seconds) => new(node, seconds, () =>
    {
        var from = node.Angle;
        return t => node.Angle = from + degrees * t;
    });

    public static Tween Fade(Graphic graphic, float to, float seconds) =>
        Between(graphic.Node, () => new Vector2(graphic.Alpha), new Vector2(to), seconds, value => graphic.Alpha = value.X);

    public static Tween Fade(CanvasGroup group, float to, float seconds) =>
        Between(group.Node, () => new Vector2(group.Alpha), new Vector2(to), seconds, value => group.Alpha = value.X);

    /// <summary>Jolts a node to and fro, ever less. It adds to other moves, and leaves the node where those put it.</summary>
    /// <param name="vibrations">Jolts a second.</param>
    /// <param name="randomness">Degrees by which a jolt may stray from going straight back.</param>
    public static Tween Shake(Node node, float seconds, float strength, int vibrations = 10, float randomness = 90)
    {
        // Ten jolts a second for half a second give a count of 5; at least 2 leaves one real jolt
        // between the resting ends. CosmeticRandom keeps these draws out of the sequence of
        // Random.
        var jolts = Jolts(node.World.CosmeticRandom, Math.Max(2, (int)(vibrations * seconds)), strength, randomness);
        var applied = Vector2.Zero;
        return Progress(node, seconds, t =>
        {
            var along = t * (jolts.Length - 1);
            // At t = 1 along is the last index, so this stays one lower to keep index + 1 inside
            // the array.
            var index = Math.Min((int)along, jolts.Length - 2);
            var offset = Vector2.Lerp(jolts[index], jolts[index + 1], along - index);
            // Adding only the change since the last call preserves what other moves did in
            // between.
            node.AnchoredPosition += offset - applied;
            applied = offset;
        }).Eased(Ease.Linear);
    }

    static Vector2[] Jolts(Random random, int count, float strength, float randomness)
    {
        // The first and last points stay zero, so the shake starts and ends without an offset.
        var jolts = new Vector2[count + 1];
        var degrees = random.NextSingle() * 360;
        for (var i = 1; i < count; i++)
        {
            degrees += 180 + (random.NextSingle() * 2 - 1) * randomness;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // With a count of 5 the jolts have 0.8, 0.6, 0.4 and 0.2 of the strength.
            jolts[i] = new Vector2(cos, sin) * strength * (1 - (float)i / count);
        }

        return jolts;
    }

    static Tween Between(Node node, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) => new(node, seconds, () =>
    {
        var from = read();
        return t => write(Vector2.Lerp(from, to, t));
    });
}
