using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Postcard;

/// <summary>A first sketch of the bay in summer.</summary>
public sealed partial class PostcardPainter : ReadyMadePainter
{
    protected override void Compose()
    {
        Add(Sky(0, 0, 2400, 500, (0, "#2c8ce0"), (1, "#fff0c8")) + Sea(0, 500, 2400, 850, "#2c78c0", "#40d0c0", White));
        Add(Many(6, index => Cumulus(200 + index * 400, Rand(150, 420), 340, 150, White, "#b0c8e8")));
    }
}
