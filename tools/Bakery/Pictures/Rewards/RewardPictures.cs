namespace KeepersVoyage.Bakery.Pictures.Rewards;

/// <summary>The chests of the reward stand and the four things that each location can put on it.</summary>
public sealed class RewardPictures : PictureSet
{
    const int TrophySide = 352, ChestSide = 420;

    static readonly (string Location, Func<Art> Keepsake, Colour Colour)[] Locations =
    [
        ("Workshop", Keepsakes.Cap, "#c9772e"),
        ("Harbour", Keepsakes.ToyBoat, "#2f86b8"),
        ("ShipCabin", Keepsakes.Spyglass, "#a8382f"),
        ("Market", Keepsakes.Honey, "#dca21e"),
        ("Greenhouse", Keepsakes.PottedFlowers, "#4f9a48"),
        ("ClockTower", Keepsakes.Watch, "#8a4a7c"),
        ("Cove", Keepsakes.PearlShell, "#2aa8a0"),
        ("Library", Keepsakes.Logbook, "#2f7058"),
        ("SeaCave", Keepsakes.Crystals, "#7058c8"),
        ("Attic", Keepsakes.Bear, "#cf6480"),
        ("Observatory", Keepsakes.Armillary, "#3552a0"),
        ("LanternRoom", Keepsakes.Lighthouse, "#dc5230"),
        ("SeaChart", Keepsakes.Compass, "#4a8aa0"),
        ("Postcard", Keepsakes.Letter, "#c8584f"),
    ];

    protected override int ReviewCell => 200;

    protected override IEnumerable<Sprite> Sprites() =>
    [
        .. ChestSprites("lootbox", Chest.Gold),
        .. ChestSprites("lootbox_common", Chest.Silver),
        .. ChestSprites("lootbox_bronze", Chest.Bronze),
        .. Locations.SelectMany((place, index) => new[]
        {
            Trophy($"{place.Location}_keepsake", () => place.Keepsake().Finished()),
            Trophy($"{place.Location}_float", () => Trophies.Float(place.Colour)),
            Trophy($"{place.Location}_medal", () => Trophies.Medal(place.Keepsake(), place.Colour)),
            Trophy($"{place.Location}_pennant", () => Trophies.Pennant(place.Colour, index)),
        }),
    ];

    static Sprite[] ChestSprites(string name, Chest chest) => [ChestSprite(name, chest.Closed), ChestSprite($"{name}_open", chest.Open)];

    static Sprite ChestSprite(string name, Func<Art> draw) =>
        new($"Images/Artefacts/{name}", ChestSide, ChestSide, () => draw().At(ChestSide * .49, ChestSide * .87, 1.66));

    static Sprite Trophy(string name, Func<Art> draw) =>
        Sprite.Centred($"Images/Artefacts/{name}", TrophySide, () => draw().WithShadow(2, 4, 3, .45), 1.46);
}
