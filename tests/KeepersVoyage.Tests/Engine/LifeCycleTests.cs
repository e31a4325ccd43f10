/*
 * Pins down the order in which nodes, their components and whole scenes are created, started, run
 * and destroyed. Tests build a tree in a rig, step it frame by frame and compare the notes that
 * probes append to a shared list, so an expected list fixes both which hooks ran and in what
 * order. Scene changes are driven through Stage, whose loads are requested first and finish over
 * later frames.
 */
using System.Runtime.CompilerServices;

namespace KeepersVoyage.Tests;

public sealed class LifeCycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty without
    /// being cleared.
    /// </summary>
    readonly List<string> notes = [];

    [Fact]
    public void A_scene_is_created_whole_then_announced_then_started()
    {
        using var rig = new Rig();
        Stage.Loaded += name => notes.Add($"loaded {name}");

        // The first probe's Created hook looks up Child, which comes later in the tree. Finding it
        // shows that the node tree is complete before any creation hook runs.
        rig.World.Start(new LetteredScenes(() =>
        [
            new Node("First", new Probe(notes, "first") { Created = () => notes.Add($"sees {Node.Find("Child")}") },
                new Probe(notes, "disabled") { Enabled = false }),
            new Node("Second", new Node("Child", new Probe(notes, "child")), new Node("Asleep", new Probe(notes, "asleep")).Hidden()),
        ]));
        rig.Frames();

        // The disabled probe is created but gets no start or frame, while the one on the hidden
        // node is not even created. The loaded event falls between the last create and the first
        // start.
        Assert.Equal(
            ["create first", "sees Child", "create disabled", "create child", "loaded A", "start first", "start child", "frame first", "frame child"],
            notes);
    }

    [Fact]
    public void What_joins_a_destroyed_node_is_destroyed_with_it()
    {
        using var rig = new Rig();
        var (gone, latecomer) = (rig.Add(new Node("Gone")), rig.Add(new Node("Late", new Probe(notes, "late"))));
        gone.Destroy();

        latecomer.SetParent(gone);

        Assert.Null(latecomer.Live());
        // The added probe must read as absent at once, and the list below holds no "create never":
        // a component joining a destroyed node does not get its creation hook.
        Assert.Null(gone.Add(new Probe(notes, "never")).Live());
        Assert.Equal(["create late", "destroy late"], notes);
    }

    [Fact]
    public void A_node_woken_or_spawned_is_created_at_once_and_starts_before_its_first_frame()
    {
        using var rig = new Rig();
        var sleeper = rig.Add(new Node("Asleep", new Probe(notes, "late")).Hidden());
        Assert.Empty(notes);

        sleeper.SetActive(true);
        Assert.Equal(["create late"], notes);

        rig.Frames();
        Assert.Equal(["create late", "start late", "frame late"], notes);

        notes.Clear();
        var copy = new Template(() => new Node("Copy", new Probe(notes, "copy")));
        // The spawning probe writes to a list of its own, so its hooks stay out of the expected
        // notes. It runs in both frames, and SpawnOnce uses the "spawned" note as its guard
        // against a second copy.
        sleeper.Add(new Probe([]) { EachFrame = () => SpawnOnce(copy) });
        rig.Frames(2);
        // The copy is created inside the Spawn call, hence before "spawned". It gets no frame call
        // in the frame that spawned it: over two frames there are two "frame late" but one "frame
        // copy", with its start in between.
        Assert.Equal(["frame late", "create copy", "spawned", "start copy", "frame late", "frame copy"], notes);
    }

    void SpawnOnce(Template template)
    {
        if (notes.Contains("spawned")) return;

        template.Spawn();
        notes.Add("spawned");
    }

    [Fact]
    public void The_destroyed_reads_as_absent_at_once_and_leaves_the_tree_at_the_frames_end()
    {
        using var rig = new Rig();
        var probe = new Probe(notes);
        var parent = rig.Add(new Node("Parent", new Node("Doomed", new Node("Inner", probe)).Keep(out var doomed)));
        Singleton.Set(probe);

        doomed.Destroy();

        Assert.All(new object?[] { doomed.Live(), probe.Live(), Singleton.Get<Probe>(), Node.Find("Inner"), parent.Child("Doomed") }, Assert.Null);
        // The parent still counts the doomed node here although looking it up by name already
        // gives null; unlinking waits for the end of the frame.
        Assert.Single(parent.Children);
        rig.Frames();
        Assert.Empty(parent.Children);
        Assert.Equal(["create ", "destroy "], notes);
    }

    [Fact]
    public void A_search_sees_only_the_active_but_a_child_lookup_sees_all()
    {
        using var rig = new Rig();
        var root = rig.Add(new Node("Root", new Node("Panel", new Node("Title"), new Node("Titles"), new Node("Secret").Hidden())));

        // A path may begin at any depth, but its last name must match whole, so Titles is no match
        // for Title. Each step must be a direct child, which is why Root/Title finds nothing.
        Assert.Equal("Root/Panel/Title", Node.Find("Panel/Title")?.Path);
        Assert.Null(Node.Find("Root/Title"));
        Assert.Null(Node.Find("Secret"));
        Assert.NotNull(root.Child("Panel/Secret"));
    }

    [Fact]
    public void A_failing_hook_is_logged_and_ends_only_that_call()
    {
        using var rig = new Rig();
        rig.ExpectError("boom");
        rig.Add(new Node("Node", new Probe([]) { EachFrame = () => throw new InvalidOperationException("boom") }, new Probe(notes, "next")));

        rig.Frames(2);

        Assert.True(rig.Logged("boom"));
        // Both frames reach the second probe although the first throws in each, so a failure stops
        // neither its neighbour nor later frames.
        Assert.Equal(2, notes.Count(note => note == "frame next"));
    }

    [Fact]
    public void A_new_scene_keeps_only_the_persistent_and_one_that_cannot_be_built_changes_nothing()
    {
        using var rig = new Rig();
        rig.ExpectError("could not be loaded");
        // Scenes take letters in the order given and can also be loaded by an index counted from
        // zero: "B" is the builder that throws, and 2 is the one holding New.
        rig.World.Start(new LetteredScenes(() => [new Node("Keeper"), new Node("Old")], () => throw new IOException(), () => [new Node("New")]));
        rig.Find("Keeper").MakePersistent();

        var broken = Stage.Load("B");
        rig.Until(() => broken.IsDone);
        Assert.True(broken.HasFailed && rig.Shows("Old"));

        var sound = Stage.Load(2);
        rig.Until(() => sound.IsDone);
        Assert.Equal(["Keeper", "New"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_scene_asked_for_during_a_frame_is_built_at_its_end_and_opens_in_the_next()
    {
        using var rig = new Rig();
        rig.World.Start(new LetteredScenes(() => [new Node("Old")], () =>
        {
            notes.Add("built B");
            return [new Node("New")];
        }));
        rig.Add(new Node("Asker", new Probe([]) { EachFrame = () => Stage.Load("B") }).Keep(out var asker));

        rig.Frames();
        // Left alive, the asker could ask for B again in the next frame and upset the count of
        // builds.
        asker.Destroy();
        // B's nodes have been built by now, yet A is still the active scene until the next frame
        // runs.
        Assert.Equal((1, "A"), (notes.Count(note => note == "built B"), Stage.ActiveName));

        rig.Frames();
        Assert.Equal((1, "B"), (notes.Count(note => note == "built B"), Stage.ActiveName));
    }

    [Fact]
    public void A_closed_scene_leaves_no_single_instance_behind_to_hold_what_it_held()
    {
        using var rig = new Rig();
        var instances = new List<WeakReference<Probe>>();
        rig.World.Start(new LetteredScenes(() => [SingleInstance(instances)], () => [new Node("New")]));

        var load = Stage.Load("B");
        rig.Until(() => load.IsDone);
        GC.Collect();

        Assert.False(instances.Single().TryGetTarget(out _));
    }

    /// <summary>
    /// Kept out of line so that no local or temporary of the calling test holds the probe;
    /// otherwise the collection could find it alive whatever the scene and Singleton had released.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Node SingleInstance(List<WeakReference<Probe>> instances)
    {
        var probe = new Probe([]);
        Singleton.Set(probe);
        instances.Add(new WeakReference<Probe>(probe));
        return new Node("Old", probe);
    }
}
