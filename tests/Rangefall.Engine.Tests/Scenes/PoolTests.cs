/*
 * Checks that a pool hands out the same node again after its return, and that neither late returns
 * nor destroyed members upset it. Every test starts with a fresh pool named "Shells" and a
 * template whose probe shows when a member is created, enabled or disabled.
 */
namespace Rangefall.Engine.Tests.Scenes;

public sealed class PoolTests : EngineTest
{
    private readonly Pool _pool;
    private readonly Template _shell;

    public PoolTests()
    {
        _pool = Engine.Host(new Pool("Shells"));
        _shell = new Template("Shell", () => Probed("s").Scaled(2));
    }

    [Fact]
    public void A_member_is_created_once_and_comes_out_in_a_fresh_pose_for_each_use()
    {
        var shell = Pool.Named("Shells").Spawn(_shell, Engine.Add(new Node()));
        _pool.Despawn(shell.Scaled(5));
        // Returning a member twice must not disable it again or store it twice, or the last Spawn
        // below would hand out the shell already in use.
        _pool.Despawn(shell);

        Assert.Same(shell, _pool.Spawn(_shell, Vector3.One, Quaternion.Identity));
        Assert.Equal("s.create s.enable s.disable s.enable", TakeJournal());
        Assert.Equal((null, Vector3.One, new Vector3(2)), (shell.Parent, shell.Position, shell.LocalScale));
        Assert.NotSame(shell, _pool.Spawn(_shell));
    }

    [Fact]
    public void A_member_stays_active_until_its_delayed_return()
    {
        var shell = _pool.Spawn(_shell);
        _pool.Despawn(shell, after: 0.5f);

        Engine.Step(29);
        Assert.True(shell.IsActive);
        Engine.Step();
        Assert.False(shell.IsActive);
    }

    /// <summary>
    /// In the first case a return is still pending when an immediate one ends the use; in the
    /// second it is requested for a member already back. Neither may reach the use that begins
    /// next, though it is the same node.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0, 0.5f)]
    public void A_delayed_return_never_ends_a_later_use(float firstDelay, float secondDelay)
    {
        var shell = _pool.Spawn(_shell);
        _pool.Despawn(shell, firstDelay);
        _pool.Despawn(shell, secondDelay);
        _pool.Spawn(_shell);

        Engine.Run(1);

        Assert.True(shell.IsActive);
    }

    [Fact]
    public void Members_that_were_destroyed_are_forgotten()
    {
        var target = Engine.Add(new Node());
        var (stuck, idle) = (_pool.Spawn(_shell, target), _pool.Spawn(_shell));
        // The target takes the stuck member with it while this return is pending, and the run of
        // 0.2 seconds passes the moment when it falls due.
        _pool.Despawn(stuck, after: 0.1f);
        _pool.Despawn(idle);
        target.DestroyNow();
        idle.DestroyNow();
        _pool.Despawn(stuck);
        Engine.Run(0.2f);

        Assert.True(_pool.Spawn(_shell).IsActive);
    }

    [Fact]
    public void A_name_stays_with_the_newer_pool_when_the_older_goes()
    {
        var newer = Engine.Host(new Pool("Shells"));
        _pool.Node.DestroyNow();

        Assert.Same(newer, Pool.Named("Shells"));
    }
}
