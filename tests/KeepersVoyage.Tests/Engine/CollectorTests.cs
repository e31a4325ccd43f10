namespace KeepersVoyage.Tests;

[CollectionDefinition(nameof(CollectorTests), DisableParallelization = true)]
public sealed class CollectorAlone;

/// <summary>These count the collections of the whole process, so they run alone.</summary>
[Collection(nameof(CollectorTests))]
public sealed class CollectorTests
{
    [Fact]
    public unsafe void Copies_of_pictures_at_the_size_shown_ask_for_no_collection_for_they_are_freed_as_they_are_dropped()
    {
        using var rig = new PaintingRig();
        var renderer = new Renderer(rig.World);
        var pixels = new uint[1600 * 900];

        // Whatever was handed out before is collected once the frames are calm.
        for (var frame = 0; frame < 10; frame++) Frame(invalidate: false);
        var collections = GC.CollectionCount(2);

        // Three pictures scaled to nearly the whole window earn copies of 17 MB, within the budget of three windows.
        rig.Add(new Node("Canvas", new Canvas()).With(Enumerable.Range(0, 3).Select(i =>
            new Node("Picture", new Image(new Sprite("ramp", Texture.Create(100, 100, (x, y) => new Color(x / 100f, y / 100f, i / 3f)))))
                .Sized(1590, 890))));
        for (var frame = 0; frame < 8; frame++) Frame(invalidate: true);
        Assert.Equal(3 * 1590 * 890 * 4, renderer.CopiedBytes);

        for (var frame = 0; frame < 10; frame++) Frame(invalidate: false);
        Assert.Equal(collections, GC.CollectionCount(2));

        void Frame(bool invalidate)
        {
            if (invalidate) renderer.Invalidate();
            rig.Frames();
            fixed (uint* address = pixels)
            {
                if (renderer.Record()) renderer.Paint(new PixelBuffer((nint)address, 1600, 900, 1600 * 4));
            }
        }
    }

    sealed class PaintingRig() : Rig(OptionsFor(1, new Vector2(1600, 900), false) with { PreloadsPictures = true });
}
