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

    [Fact]
    public unsafe void A_copy_that_gives_way_to_a_worthier_one_is_freed_at_once_and_not_left_to_a_collection()
    {
        using var rig = new PaintingRig();
        var renderer = new Renderer(rig.World, new CopyingAtOnce());
        var pixels = new uint[1600 * 900];

        // Three plain pictures fill the budget of three windows; a tinted one saves five times as much, and each time it is
        // shown a plain copy gives way to it, and is copied again once it has gone.
        var canvas = rig.Add(new Node("Canvas", new Canvas()).With(Enumerable.Range(0, 3).Select(i =>
            new Node("Picture", new Image(new Sprite("ramp", Texture.Create(100, 100, (x, y) => new Color(x / 100f, y / 100f, i / 3f)))))
                .Sized(1590, 890))));
        var tinted = new Node("Tinted", new Image(new Sprite("ramp", Texture.Create(100, 100, (x, y) => new Color(y / 100f, x / 100f, 0.5f))))
        {
            Color = new Color(0.5f, 0.7f, 0.9f),
        }).Sized(800, 450);
        canvas.With(tinted);
        for (var frame = 0; frame < 8; frame++) Frame();

        // Unfreed, the copies that gave way would hold 113 MB, as nothing here asks for a collection.
        Assert.True(GC.TryStartNoGCRegion(240 << 20));
        var before = Environment.WorkingSet;
        for (var round = 0; round < 20; round++)
        {
            tinted.SetActive(false);
            for (var frame = 0; frame < 3; frame++) Frame();

            tinted.SetActive(true);
            for (var frame = 0; frame < 5; frame++) Frame();
        }

        var grown = Environment.WorkingSet - before;
        GC.EndNoGCRegion();
        Assert.InRange(grown, long.MinValue, 40 << 20);

        void Frame()
        {
            renderer.Invalidate();
            rig.Frames();
            fixed (uint* address = pixels)
            {
                if (renderer.Record()) renderer.Paint(new PixelBuffer((nint)address, 1600, 900, 1600 * 4));
            }
        }
    }

    /// <summary>Makes each copy on the thread that paints, at once.</summary>
    sealed class CopyingAtOnce : TaskScheduler
    {
        protected override void QueueTask(Task task) => TryExecuteTask(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks() => [];
    }

    sealed class PaintingRig() : Rig(OptionsFor(1, new Vector2(1600, 900), false) with { PreloadsPictures = true });
}
