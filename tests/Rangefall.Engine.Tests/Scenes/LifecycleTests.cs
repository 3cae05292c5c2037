/*
 * Pins down the order in which nodes and their components receive their callbacks. Probes write
 * words such as "a.start" into a journal, and TakeJournal hands over what was written since it was
 * last taken, so each comparison covers just the steps before it. A probe can also run an action
 * inside one chosen callback, which is how the tests spawn, destroy or throw in the middle of a
 * frame.
 */
namespace Rangefall.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_copy_is_created_and_enabled_at_once_and_started_later_parents_first()
    {
        var gun = new Template("Gun", () => Probed("gun").With(Probed("sub"))).Instantiate();
        Assert.Equal("gun.create sub.create gun.enable sub.enable", TakeJournal());

        // A frame exactly as long as the fixed step contains one physics step, which is why "step"
        // stands between "start" and "frame".
        Engine.Runtime.Step(Time.FixedStep);
        Assert.Equal("gun.start sub.start gun.step sub.step gun.frame sub.frame gun.late sub.late", TakeJournal());

        gun.Add(Probe("added"));
        Assert.Equal("added.create added.enable", TakeJournal());
    }

    [Fact]
    public void What_is_spawned_during_a_frame_is_started_before_its_own_frames_and_before_it_is_drawn()
    {
        // The two spawns fall in different passes. b arrives during the frame pass, so it misses
        // that pass but gets its late call; c arrives during the late pass and is only started.
        Engine.Add(Probed("a", "frame", node => node.With(Probed("b", "late", b => b.With(Probed("c"))))));
        Engine.Step();

        Assert.EndsWith(
            "a.frame b.create b.enable b.start a.late b.late c.create c.enable c.start", TakeJournal());
    }

    [Fact]
    public void A_hidden_node_gets_nothing_and_is_created_and_started_only_once()
    {
        var parent = Engine.Add(new Node().Hidden().With(Probed("a")));
        Engine.Step(3);
        Assert.Equal("", TakeJournal());

        // With game time stopped no physics step adds its word to the journal. The pair of
        // assignments then shows and hides the parent between two frames: that is enough to create
        // the child, but its start waits for a frame that finds it shown.
        Time.Scale = 0;
        (parent.IsShown, parent.IsShown) = (true, false);
        Engine.Step();
        Assert.Equal("a.create a.enable a.disable", TakeJournal());

        parent.IsShown = true;
        Engine.Step();
        (parent.IsShown, parent.IsShown) = (false, true);
        Engine.Step();
        Assert.Equal("a.enable a.start a.frame a.late a.disable a.enable a.frame a.late", TakeJournal());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children_that_are_still_attached()
    {
        var (piece, freed) = (Probed("piece"), new Node());
        var bomb = Engine.Add(Probed("bomb", "frame", node =>
        {
            // The second call must add nothing: the journal holds a single "bomb.destroy". Until
            // the frame ends the node is whole, so a child detached now escapes, while the hidden
            // one goes without ever having had a callback.
            node.Destroy();
            node.Destroy();
            freed.SetParent(null);
            Assert.True(node.Exists());
        }).With(piece, freed, Probed("unborn").Hidden()));
        var component = piece.Components[0];

        Engine.Step();

        Assert.EndsWith("bomb.late piece.late bomb.disable piece.disable bomb.destroy piece.destroy", TakeJournal());
        Assert.False(bomb.Exists() || piece.Exists() || component.Exists());
        Assert.True(freed.IsActive);
    }

    [Fact]
    public void Timed_destruction_counts_game_time()
    {
        var node = Engine.Add(new Node());
        node.Destroy(after: 2);
        // The scale changes after the delay was set, so the delay must be counted as game time
        // passes. Two seconds at half speed are 4 real seconds, or 240 frames of 1/60 second.
        Time.Scale = 0.5f;

        Engine.Step(239);
        Assert.True(node.Exists());
        Engine.Step();
        Assert.False(node.Exists());
    }

    /// <summary>
    /// Disable is told only to what was enabled, so destruction in "create" skips it. For "disable"
    /// and "destroy" the action runs inside the destruction begun by the test's own DestroyNow, and
    /// the nested call must not repeat a callback.
    /// </summary>
    [Theory]
    [InlineData("create", "a.create a.destroy")]
    [InlineData("enable", "a.create a.enable a.disable a.destroy")]
    [InlineData("start", "a.create a.enable a.start a.disable a.destroy")]
    [InlineData("frame", "a.create a.enable a.start a.frame a.disable a.destroy")]
    [InlineData("disable", "a.create a.enable a.start a.frame a.late a.disable a.destroy")]
    [InlineData("destroy", "a.create a.enable a.start a.frame a.late a.disable a.destroy")]
    public void A_node_may_destroy_itself_at_once_in_any_callback(string callback, string expected)
    {
        var node = Engine.Add(Probed("a", callback, self => self.DestroyNow()));
        Engine.Step();
        node.DestroyNow();
        Engine.Step();

        Assert.Equal(expected, TakeJournal());
        Assert.Empty(SceneLoader.Main.Roots);
    }

    [Fact]
    public void A_child_cannot_be_rescued_once_its_destruction_has_begun()
    {
        var child = Probed("child");
        // The parent's disable callback comes when destruction is already under way, so detaching
        // the child there is too late, unlike detaching it after a mere Destroy.
        Engine.Add(Probed("parent", "disable", _ => child.SetParent(null)).With(child)).DestroyNow();

        Assert.False(child.Exists());
        Assert.Empty(SceneLoader.Main.Roots);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        Engine.Log.ExpectError("Broken on purpose");
        Engine.Add(Probed("a", "frame", _ => throw new InvalidOperationException("Broken on purpose")));
        Engine.Add(Probed("b"));
        Engine.Step();

        // The late call of "a" still comes: a failure costs the rest of that one callback and does
        // not switch the component off.
        Assert.EndsWith("a.frame b.frame a.late b.late", TakeJournal());
    }

    [Fact]
    public void Pausing_is_told_once_and_quitting_is_told_while_everything_is_whole()
    {
        Engine.Add(Probed("a").With(Probed("b")));
        Engine.Step();
        TakeJournal();

        // The second true changes nothing and must stay silent. The restart then tells every probe
        // of quitting before it disables the first.
        Array.ForEach([true, true, false], Engine.Runtime.SetPaused);
        Engine.Restart();

        Assert.Equal(
            "a.pause b.pause a.resume b.resume a.quit b.quit a.disable b.disable a.destroy b.destroy", TakeJournal());
    }
}
