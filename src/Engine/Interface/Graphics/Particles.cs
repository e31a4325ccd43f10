/*
 * Simulates short-lived sprites on the CPU and draws them as images. Enabling clears the list and
 * both clocks, then throws the burst; each frame throws what the rate has earned, moves the
 * particles and drops the expired ones. Drawing changes none of this: it works out size, angle and
 * opacity from each particle's age. Places are kept in the node's own space, so flying particles
 * move with the node.
 */
namespace KeepersVoyage.Engine;

/// <summary>Throws small sprites from its node's rectangle. Each fades in, flies, and fades out. Ranges are (least, most).</summary>
public sealed class Particles(Sprite? sprite) : Graphic
{
    const float FadeInShare = 0.12f;

    readonly List<Particle> flying = [];
    float age;
    /// <summary>
    /// Fraction of a particle earned but not yet thrown. At a rate of 30 and 0.01 s frames it gains
    /// 0.3 a frame, so the first is thrown in the fourth.
    /// </summary>
    float owed;

    /// <summary>How many are thrown at once each time the emitter begins running.</summary>
    public int Burst { get; set; }

    /// <summary>How many more are thrown each second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1.2f);
    public (float Min, float Max) Speed { get; set; } = (30, 90);
    public (float Min, float Max) Size { get; set; } = (8, 20);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Spin { get; set; } = (-90, 90);

    internal Texture? Texture => sprite?.Texture;
    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's last size, as a share of its first.</summary>
    public float EndSize { get; set; } = 0.4f;

    /// <summary>
    /// Must hold at least one colour when anything is thrown, since each particle picks one by
    /// index.
    /// </summary>
    public IReadOnlyList<Color> Tints { get; set; } = [Color.White];

    public void Emit(int count)
    {
        var rect = Node.Rect;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Direction)));
            var place = new Vector2(Roll((rect.X, rect.Right)), Roll((rect.Y, rect.Top)));
            var tint = Tints[World.CosmeticRandom.Next(Tints.Count)];
            flying.Add(new Particle(place, new Vector2(cos, sin) * Roll(Speed), Roll(Lifetime), Roll(Size), Roll(Spin), tint, 0));
        }
    }

    protected internal override void OnEnable()
    {
        flying.Clear();
        age = owed = 0;
        Emit(Burst);
    }

    protected internal override void OnFrame()
    {
        var seconds = World.Time.Delta;
        age += seconds;
        if (age <= Duration) owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;

        for (var i = 0; i < flying.Count; i++)
        {
            var particle = flying[i];
            // The floor of 0 stops a long frame from reversing the flight: a drag of 5 over 0.3 s
            // would otherwise give a factor of -0.5.
            var velocity = (particle.Velocity + Gravity * seconds) * Math.Max(0, 1 - Drag * seconds);
            flying[i] = particle with { Place = particle.Place + velocity * seconds, Velocity = velocity, Age = particle.Age + seconds };
        }

        // Dropping the expired after ageing leaves Draw only shares of life below 1, where the
        // fade is still positive.
        flying.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    internal override void Draw(DisplayList list, Rect rect, Brush brush)
    {
        foreach (var particle in flying)
        {
            var t = particle.Age / particle.Lifetime;
            // Adding the lifetime varies the starting angle: a spin of 90 with a lifetime of 1
            // turns from 90 to 180 degrees.
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * (particle.Age + particle.Lifetime)));
            var tint = particle.Tint.WithAlpha(particle.Tint.A * Math.Min(t / FadeInShare, 1) * (1 - t * t));
            var box = Rect.Around(Vector2.Zero, new Vector2(particle.Size * float.Lerp(1, EndSize, t)));
            // The order matters: turn about the sprite's own centre, move to its place, then apply
            // the node's matrix.
            list.AddImage(sprite?.Texture, sprite?.Rect ?? default, box, brush with
            {
                Matrix = turn * Matrix3x2.CreateTranslation(particle.Place) * brush.Matrix,
                Color = brush.Color * tint,
            });
        }
    }

    float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, World.CosmeticRandom.NextSingle());

    readonly record struct Particle(Vector2 Place, Vector2 Velocity, float Lifetime, float Size, float Spin, Color Tint, float Age);
}
