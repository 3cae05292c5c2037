/*
 * Checks how scenes are loaded, held, replaced and unloaded. The constructor registers two scenes
 * by name with functions that build their roots, and Load returns an object that tells when the
 * load is done and which scene came of it. The work happens as the engine steps, so the tests step
 * before they look at the result or the journal.
 */
namespace Rangefall.Engine.Tests.Scenes;

public sealed class SceneLoaderTests : EngineTest
{
    public SceneLoaderTests()
    {
        SceneLoader.Register("Main", () => [Probed("a"), Probed("b")]);
        SceneLoader.Register("Window", () => [Probed("w")]);
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_others_with_everything_created_before_any_start()
    {
        Engine.Add(Probed("old"));
        SceneLoader.Load("Window", LoadMode.Additive);
        var load = SceneLoader.Load("Main");
        load.IsHeld = true;
        Engine.Step(5);
        Assert.False(load.IsDone);
        Assert.DoesNotContain("a.", TakeJournal());

        // The window and the old node stayed alive while the load was held; only its release
        // removes them, before anything of the new scene is created.
        load.IsHeld = false;
        Engine.Step();

        Assert.Contains(
            "w.disable w.destroy old.disable old.destroy a.create b.create a.enable b.enable a.start b.start",
            TakeJournal());
        Assert.Same(load.Scene, Assert.Single(SceneLoader.Loaded));
        Assert.Same(load.Scene, SceneLoader.Main);
    }

    [Fact]
    public void Each_additive_copy_is_unloaded_by_itself_along_with_what_was_detached_in_it()
    {
        var loads = Enumerable.Repeat("Window", 2).Select(name => SceneLoader.Load(name, LoadMode.Additive)).ToList();
        Engine.Step();
        var (first, second) = (loads[0].Scene!, loads[1].Scene!);
        var detached = first.Roots[0].AddChild(new Node());
        // A detached child becomes a root of the scene it was in, so it goes when that scene is
        // unloaded. The spawned shot has no such tie and stays.
        detached.SetParent(null);
        var spawned = new Template("Shot", () => new Node()).Instantiate();

        SceneLoader.Unload(first);
        // Asking twice must unload once: the journal may hold only one "w.destroy".
        SceneLoader.Unload(first);
        Engine.Step();

        Assert.Single(TakeJournal().Split(' '), "w.destroy");
        Assert.False(first.IsLoaded || detached.Exists());
        Assert.True(second.Roots[0].IsActive && spawned.IsActive);
    }

    [Fact]
    public void Whoever_waits_for_a_scene_acts_between_its_creation_and_its_first_frame()
    {
        IEnumerator<Wait> Open()
        {
            yield return Wait.For(SceneLoader.Load("Window", LoadMode.Additive));
            Note("opened");
        }

        Engine.Host(new Camera()).StartRoutine(Open());
        Engine.Step();

        Assert.StartsWith("w.create w.enable opened w.start", TakeJournal());
    }

    [Fact]
    public void A_scene_that_cannot_be_built_is_logged_and_costs_no_other_scene()
    {
        Engine.Log.ExpectError("Nowhere");
        var node = Engine.Add(new Node());
        var load = SceneLoader.Load("Nowhere");
        Engine.Step();

        // A failed load still counts as done, so a wait for it can end, and the node stays
        // although this kind of load replaces the other scenes.
        Assert.True(load is { IsDone: true, Scene: null } && node.IsActive);
    }
}
