namespace KeepersVoyage.Game;

/// <summary>Shows one of several pictures, chosen by lot.</summary>
public sealed class FonSetter : Component
{
    public List<Sprite> fons = [];

    protected override void OnCreate() => Require<Image>().Sprite = Dice.Pick(fons);
}
