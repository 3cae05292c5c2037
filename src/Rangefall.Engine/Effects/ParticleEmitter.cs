/*
 * Stores particles as they were born, timed by a private clock, and works out their place and look
 * again in each draw. Playing, stopping and enabling only set what is due; the late frame then
 * advances the clock, drops expired particles and throws the burst and the steady flow. Particles
 * are kept in world space, or in the node's own space when the effect follows its emitter, so Emit
 * and Draw must agree on that choice.
 */
namespace Rangefall.Engine.Effects;

/// <summary>
/// Throws out the particles of one effect. A layered effect is emitters on one node or on nodes below it.
/// </summary>
public sealed class ParticleEmitter(ParticleEffect effect) : LiveDrawable
{
    /// <summary>
    /// Room for the burst and one and a half times the steady crowd: Burst 10, Rate 20 and Life.To
    /// 2 give 10 + 60 = 70.
    /// </summary>
    private readonly List<Particle> _particles = new(effect.Burst + (int)(effect.Rate * effect.Life.To * 1.5f));
    private float _clock;
    private float _emitsUntil;
    /// <summary>
    /// The fraction of a particle carried between frames: at 50 a second and frames of 0.016 s it
    /// reaches 0.8, then 1.6, which throws one and keeps 0.6.
    /// </summary>
    private float _owed;
    private bool _isBurstDue;
    private Vector3 _lastPosition;

    public bool PlaysOnEnable { get; init; } = true;

    public int Count => _particles.Count;

    /// <summary>Whether any layer of the effect still shows or will throw a particle.</summary>
    public bool IsAlive
    {
        get
        {
            using var layers = BorrowLayers();
            return layers.List.Exists(static layer => layer._isBurstDue || layer.IsEmitting || layer.Count > 0);
        }
    }

    private bool IsEmitting => _clock < _emitsUntil;

    /// <summary>Plays every layer from its start; particles that are already out live on.</summary>
    public void Play() => SetLayersEmitting(true);

    /// <summary>Stops every layer from throwing more; particles that are already out live on.</summary>
    public void Stop() => SetLayersEmitting(false);

    public override void Draw(DrawList list, Camera camera)
    {
        var (right, up, forward) = (camera.Node.Right, camera.Node.Up, camera.Node.Forward);
        var aspect = effect.Sprite.Size.Y / effect.Sprite.Size.X;
        foreach (var particle in _particles)
        {
            var age = _clock - particle.Birth;
            var share = age / particle.Life;
            var (position, velocity) = particle.At(age, effect);
            var scale = particle.Scale;
            if (effect.FollowsEmitter)
            {
                (position, velocity, scale) = (Node.ToWorld(position), Node.Rotation * velocity, Node.WorldScale.X);
            }

            var halfWidth = particle.Size * scale * effect.Growth.At(effect.GrowthEase.At(share)) / 2;
            var (side, top, stretch) = (right, effect.Facing == ParticleFacing.Up ? Vector3.Forward : up, 0f);
            // The velocity without its part along the view. A particle flying straight along the
            // view leaves nothing here and is turned by its angle and spin instead.
            var seen = velocity - forward * Vector3.Dot(velocity, forward);
            if (effect.Facing == ParticleFacing.Motion && seen.Normalized != Vector3.Zero)
            {
                top = seen.Normalized;
                (side, stretch) = (Vector3.Cross(top, forward), seen.Length() * effect.Stretch / 2);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle + particle.Spin * age));
                (side, top) = (side * cos + top * sin, top * cos - side * sin);
            }

            var color = Color32.Premultiplied(particle.Color * effect.OverLife.At(share), effect.IsAdditive);
            list.AddSprite(effect.Sprite, position, side * halfWidth, top * (halfWidth * aspect + stretch), color);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Comes before SetEmitting, which reckons the end of the flow from this clock. Births
        // reckon from it too, so OnDisable has to empty the list.
        _clock = 0;
        SetEmitting(PlaysOnEnable);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _particles.Clear();
        SetEmitting(false);
    }

    protected override void OnLateFrame()
    {
        var delta = Time.DeltaOf(effect.Clock);
        _clock += delta;
        ForgetTheDead();

        // The first particles wait until now, when whoever spawned the effect has placed and scaled it.
        var position = Node.Position;
        // Just after a start the last position may be stale, so the flow begins here instead of
        // streaking across the gap. This holds even when Burst is 0.
        var from = _isBurstDue ? position : _lastPosition;
        for (var i = _isBurstDue ? effect.Burst : 0; i > 0; i--)
        {
            Emit(position);
        }

        _owed += IsEmitting ? effect.Rate * delta : 0;
        for (int i = 1, count = (int)_owed; i <= count; i++)
        {
            // Spreads the frame's particles along the way the node came: four land at 1/4, 1/2,
            // 3/4 and the end.
            Emit(Vector3.Lerp(from, position, (float)i / count));
        }

        (_owed, _lastPosition, _isBurstDue) = (_owed % 1, position, false);
    }

    private Scratch<ParticleEmitter> BorrowLayers()
    {
        var layers = Scratch<ParticleEmitter>.Borrow();
        Node.Collect(layers.List, includeHidden: false);
        return layers;
    }

    private void SetLayersEmitting(bool isEmitting)
    {
        using var layers = BorrowLayers();
        foreach (var layer in layers.List)
        {
            layer.SetEmitting(isEmitting);
        }
    }

    /// <summary>
    /// Stopping also cancels a burst not yet thrown. With an infinite duration the clock never
    /// reaches the end; without a rate the end is 0, which it has already reached.
    /// </summary>
    private void SetEmitting(bool isEmitting) =>
        (_isBurstDue, _emitsUntil) = (isEmitting, isEmitting && effect.Rate > 0 ? _clock + effect.Duration : 0);

    private void Emit(Vector3 position)
    {
        // A follower is stored unturned and unscaled because Draw applies the node's current pose;
        // any other particle keeps the pose of its birth.
        var (rotation, scale) = effect.FollowsEmitter ? (Quaternion.Identity, 1) : (Node.Rotation, Node.WorldScale.X);
        var offset = effect.Area / 2 * new Vector3(EffectRandom.Signed, EffectRandom.Signed, EffectRandom.Signed);
        _particles.Add(new Particle(
            Birth: _clock,
            Life: EffectRandom.Of(effect.Life),
            Origin: (effect.FollowsEmitter ? Vector3.Zero : position) + rotation * offset * scale,
            Velocity: rotation * EffectRandom.InCone(effect.Spread) * (EffectRandom.Of(effect.Speed) * scale),
            Scale: scale,
            Size: EffectRandom.Of(effect.Size),
            Angle: EffectRandom.Of(effect.Angle),
            Spin: EffectRandom.Of(effect.Spin),
            Color: effect.Colors.At(EffectRandom.Value)));
    }

    private void ForgetTheDead()
    {
        // Lives differ, so the dead can lie anywhere. Survivors slide down in order, then one cut
        // drops the rest.
        var kept = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            if (_clock - _particles[i].Birth < _particles[i].Life)
            {
                _particles[kept++] = _particles[i];
            }
        }

        _particles.RemoveRange(kept, _particles.Count - kept);
    }
}
