namespace KeepersVoyage.Bakery.Locations.Observatory;

/// <summary>A first sketch of the night above the fog.</summary>
public sealed partial class ObservatoryPainter : ReadyMadePainter
{
    protected override void Compose()
    {
        Add(Wash(0, 0, 2400, 1350, Linear(Diagonal, (0, "#182a78"), (.5, "#3a8ca0"), (1, "#d89850"))));
        Add(Many(300, _ => Stud(Rand(0, 2400), Rand(0, 1350), Rand(3, 16), Pick(Brass, White, Red))));
        Add(Tube("M800 900L1600 300", Brass, 120));
    }
}
