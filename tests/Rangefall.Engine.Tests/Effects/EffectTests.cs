/*
 * Drives particle emitters, trails and lightning through a test runtime and judges them by their
 * live state and by the geometry they draw. Each test adds its drawable, lets `_run` advance time,
 * and then reads `Count`, `IsAlive` or the positions that `Corners` collects through the shared
 * camera.
 */
namespace Rangefall.Engine.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly TestRuntime _run = new();
    private readonly Camera _camera;

    public EffectTests() => _camera = _run.Add(new Node().At(0, 0, -10)).Add(new Camera());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_burst_comes_from_where_its_node_was_put_and_lives_as_long_as_its_longest_layer()
    {
        // With size 0 the corners of a particle all fall on its centre, so they can be compared
        // with the node's position exactly.
        var flash = new ParticleEffect(Sprite.White) { Burst = 5, Life = 0.2f, Size = 0 };
        var emitter = new ParticleEmitter(flash);
        var smoke = new Node().With(new ParticleEmitter(flash with { Life = 1 }));
        // The position is set after the node was added but before the first step, so a burst
        // released on adding would appear at the origin instead.
        _run.Add(new Node().With(emitter).With(smoke)).Position = new Vector3(3, 4, 0);

        _run.Step();
        Assert.Equal(5, emitter.Count);
        Assert.All(Corners(emitter), corner => Assert.Equal(new Vector3(3, 4, 0), corner));

        // Half a second outlasts the flash (0.2 s) but not the smoke on the child node (1 s), so
        // the parent's emitter has to stay alive for its child.
        _run.Run(0.5f);
        Assert.True(emitter.IsAlive);
        _run.Run(0.6f);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void A_stream_keeps_its_rate_without_allocating_and_dies_away_when_stopped()
    {
        var emitter = _run.Host(new ParticleEmitter(new ParticleEffect(Sprite.White) { Rate = 100, Life = 1 }));
        _run.Run(2);
        // 100 particles a second that live for 1 s level off at about 100.
        Assert.InRange(emitter.Count, 97, 103);
        Assert.Equal(0, _run.MeasureAllocation(frames: 60));

        emitter.Stop();
        _run.Run(1.1f);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void A_trail_covers_only_the_way_of_its_last_seconds()
    {
        var trail = _run.Host(new Trail { Seconds = 0.25f });
        trail.Node.MoveTo(new Vector3(12, 0, 0), seconds: 1).Eased(Ease.Linear);
        _run.Run(1);

        var reach = Bounds.Around(Corners(trail));
        // At 12 units a second, the last 0.25 s cover 3 units: from 9 to 12.
        Assert.Equal(9, reach.Min.X, 0.3f);
        Assert.Equal(12, reach.Max.X, 0.1f);
    }

    [Fact]
    public void Lightning_joins_its_ends_until_it_is_manual_again_and_survives_losing_one()
    {
        var end = _run.Add(new Node().At(6, 0, 0));
        var lightning = _run.Host(new Lightning { Source = _run.Add(new Node()), Destination = end, IsManual = false });
        _run.Run(0.5f);
        Assert.Equal(6, Bounds.Around(Corners(lightning)).Size.X, 0.4f);

        lightning.IsManual = true;
        _run.Run(0.5f);
        Assert.Empty(Corners(lightning));

        lightning.Emit();
        end.DestroyNow();
        Assert.Empty(Corners(lightning));
    }

    private Vector3[] Corners(LiveDrawable drawable)
    {
        var list = new DrawList();
        drawable.Draw(list, _camera);
        return [.. list.Vertices.ToArray().Select(vertex => vertex.Position)];
    }
}
