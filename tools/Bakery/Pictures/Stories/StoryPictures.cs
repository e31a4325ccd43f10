/*
 * Lists the story's full-screen scenes and portraits as sprites, each a name paired with a paint
 * function. The two helpers fix size and folder, so a new picture needs just a name and a painter.
 */
namespace KeepersVoyage.Bakery.Pictures.Stories;

/// <summary>The title, the stories' full pictures and the two portraits.</summary>
public sealed class StoryPictures : PictureSet
{
    protected override int ReviewCell => 640;

    protected override IEnumerable<Sprite> Sprites() =>
    [
        Scene("title", Tableaux.Title),
        Scene("lighthouse_dark", Tableaux.DarkLighthouse),
        Scene("lighthouse_lit", Tableaux.LitLighthouse),
        Scene("departure", Tableaux.Departure),
        Scene("reunion", Tableaux.Reunion),
        Scene("letter", KeepersDesk.Paint),
        Portrait("wren", () => WrenPortrait.Paint(Mood.Calm)),
        Portrait("wren_happy", () => WrenPortrait.Paint(Mood.Happy)),
        Portrait("wren_worried", () => WrenPortrait.Paint(Mood.Worried)),
        Portrait("keeper", KeeperPortrait.Paint),
    ];

    static Sprite Scene(string name, Func<Art> paint) => new($"Images/Story/{name}", 1920, 1080, paint) { Quality = 88 };

    /// <summary>
    /// The painter draws about its own origin; At then moves that point to (256, 236), 20 above the
    /// middle of the 512 square.
    /// </summary>
    static Sprite Portrait(string name, Func<Art> paint) => new($"Images/Story/{name}", 512, 512, () => paint().WithShadow(0, 0, 5, .5).At(256, 236));
}
