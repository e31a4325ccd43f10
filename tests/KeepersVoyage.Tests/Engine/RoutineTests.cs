/*
 * Checks when routines and tweens advance, end, pause and fail. The tests drive frames by hand
 * through the rig and read progress from the shared step counter, which starts at zero because
 * xUnit makes a new instance for each test.
 */
namespace KeepersVoyage.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly Rig rig = new();
    readonly Probe owner;
    int steps;

    public RoutineTests() => owner = rig.Add(new Node("Owner")).Add(new Probe([]));

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The cases fit a frame of 1/45 second: 0.015 is over after one frame, 0.03 after two and 1
    /// after 45. Even a wait of zero lasts until the next frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.015, 1)]
    [InlineData(0.03, 2)]
    [InlineData(1, 45)]
    public void A_timed_wait_ends_in_the_first_frame_after_it_has_run_out(float seconds, int frames)
    {
        rig.World.Enter();
        owner.Run(Count(Wait.Seconds(seconds)));
        // Run goes as far as the first wait at once, before any frame.
        Assert.Equal(1, steps);

        rig.Frames(frames - 1);
        Assert.Equal(1, steps);
        rig.Frames();
        Assert.Equal(2, steps);
    }

    [Fact]
    public void A_routine_outlives_its_components_disabling_but_not_its_nodes_deactivation_or_destruction()
    {
        owner.Run(Count(Wait.Frame));
        owner.Enabled = false;
        rig.Frames(2);
        Assert.Equal(3, steps);

        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        rig.Frames(2);
        // Activating the node again does not revive the routine: the count stays at the 3 it had
        // before.
        Assert.Equal(3, steps);

        owner.Run(Count(Wait.Frame));
        owner.Node.Destroy();
        rig.Frames(2);
        // The second run added its first step at once, making 4, and the destruction stopped it
        // there.
        Assert.Equal(4, steps);
    }

    [Fact]
    public void A_guarded_routine_pauses_resumes_and_keeps_its_failure()
    {
        var routine = owner.RunGuarded([Wait.For(FailLater())]);

        routine.Pause();
        rig.Frames(5);
        // Unpaused, five frames would have been enough to reach the exception, so still running
        // means that no step was taken.
        Assert.True(routine.IsRunning);

        routine.Resume();
        rig.Frames();
        Assert.False(routine.IsRunning);
        Assert.IsType<IOException>(routine.Failure);

        static IEnumerable<Wait> FailLater()
        {
            yield return Wait.Frame;
            throw new IOException();
        }
    }

    [Fact]
    public void A_tween_eases_out_completes_once_and_a_shake_leaves_no_trace()
    {
        Tween.MoveAnchored(owner.Node, new Vector2(100, 0), 2).Then(() => steps++);
        rig.Frames(45);
        // Halfway through its two seconds the tween has covered three quarters of the way, as 1 -
        // 0.5 * 0.5 gives.
        Assert.Equal(75, owner.Node.AnchoredPosition.X, 0.1);

        rig.Wait(1.5f);
        Tween.Shake(owner.Node, 1, strength: 5);
        rig.Wait(1.5f);
        // The move ended before the shake began, and the later frames must not have called its
        // completion again.
        Assert.Equal(1, steps);
        Assert.True(Vector2.Distance(new Vector2(100, 0), owner.Node.AnchoredPosition) < 0.001f);
    }

    [Fact]
    public void A_tween_that_stops_itself_or_fails_takes_no_further_step()
    {
        rig.ExpectError(nameof(IOException));
        Tween.Progress(owner.Node, 1, _ => throw new IOException()).Then(() => steps++);
        Tween.Progress(owner.Node, 1, _ => Tween.StopAll(owner.Node)).Then(() => steps++);

        rig.Wait(2);

        Assert.Equal(0, steps);
        // One line means that the failing tween was dropped at its first exception and not tried
        // again in the next frame.
        Assert.Single(rig.LogLines);
    }

    IEnumerable<Wait> Count(Wait wait)
    {
        while (true)
        {
            // Counts before it waits, so a routine resumed n times has added n + 1.
            steps++;
            yield return wait;
        }
    }
}
