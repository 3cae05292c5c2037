/*
 * Carries a lightning chain from body to body with delayed calls. ChainNextObject strikes one
 * body, makes it the start of the next bolt and, while links remain, schedules FindNextTarget,
 * which chooses a neighbour and calls ChainNextObject again with one link fewer. SetStartChain
 * must come before the first link, since StartTrigger draws from _currentChainObject. OnFrame
 * keeps the current bolt alight until its time runs out.
 */
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game;

namespace Rangefall.Weapons.Bullets;

/// <summary>The body of a lightning shot, which finds each next link and draws its bolts. Fever doubles them.</summary>
public sealed class LightingChainBulletController : BaseBulletController
{
    private const int FeverDamagePercent = 100;
    private const float LinkSeconds = 0.2f;
    private const float LastMoment = 0.01f;

    private Node? _currentChainObject;
    private DelayedCall? _nextLink;
    private float _triggerTime;
    /// <summary>
    /// Taken in OnCreate and only read afterwards, so fever's doubling starts from the same values
    /// for each shot and does not pile up.
    /// </summary>
    private (Between Count, Between Width) _plainBolts;

    public required Lightning LightingScript { get; init; }

    /// <summary>Where a link ends that meets no target.</summary>
    public required Node EndPointObject { get; init; }

    /// <summary>Plays on each target that is struck.</summary>
    public required ParticleEmitter Shock { get; init; }

    public required IReadOnlyList<AudioClip> HitSounds { get; init; }

    /// <summary>How long each link crackles.</summary>
    public required float TriggerTime { get; init; }

    public int LeftChainCount { get; private set; }

    public void SetStartChain(Node start) => _currentChainObject = start;

    public void ChainToPoint(Vector3 end)
    {
        EndPointObject.Position = end;
        StartTrigger(EndPointObject);
    }

    public void ChainNextObject(Body body, Vector3 hitPoint, int leftCount)
    {
        LeftChainCount = leftCount;
        // Drawn before the start moves on, or the bolt would run from the body to itself.
        StartTrigger(body.Node);
        _currentChainObject = body.Node;
        Shock.Node.Position = body.Node.Position;
        Shock.Play();
        BulletData.HitBody(body, hitPoint, out _);
        // With leftCount 2, two more links may follow, 0.2 seconds apart; the call that gets 0
        // schedules none.
        if (leftCount > 0 && Battle.IsRunning && !IsSpent)
        {
            _nextLink = this.CallAfter(LinkSeconds, FindNextTarget);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _plainBolts = (LightingScript.Count, LightingScript.Width);
    }

    protected override void OnFrame()
    {
        if (_triggerTime > 0)
        {
            _triggerTime -= Time.Delta;
            LightingScript.KeepStriking(Time.Delta);
        }
    }

    // Lightning is everywhere at once, and a body that moved would carry the loose end of its bolt along.
    protected override void Fly(float seconds)
    {
    }

    /// <summary>
    /// Sets the bolts afresh from their plain values: a count of 2 to 4 becomes 4 to 8 in fever.
    /// The damage bonus is set only in fever, so BeforeDespawn has to take it back to 0.
    /// </summary>
    protected override void ResetColliderForSpeed(float bulletSpeed)
    {
        var strength = Battle.IsInFever ? 2 : 1;
        var (count, width) = _plainBolts;
        LightingScript.Count = (count.From * strength, count.To * strength);
        LightingScript.Width = (width.From * strength, width.To * strength);
        if (Battle.IsInFever)
        {
            BulletData.ExtraDamagePercent = FeverDamagePercent;
        }
    }

    protected override void BeforeDespawn()
    {
        base.BeforeDespawn();
        // A link still waiting would otherwise go off after the despawn.
        _nextLink?.Cancel();
        BulletData.ExtraDamagePercent = 0;
    }

    private void StartTrigger(Node end)
    {
        (LightingScript.Source, LightingScript.Destination) = (_currentChainObject, end);
        _triggerTime = TriggerTime;
        SoundManager.Instance.PlayRandomSfxOneShot(HitSounds);
    }

    private void FindNextTarget()
    {
        using var hits = Scratch<CastHit>.Borrow();
        // The body last struck may be gone after the delay, and then there is no place to search
        // from.
        if (_currentChainObject.Exists())
        {
            PhysicsWorld.OverlapSphere(_currentChainObject.Position, BulletData.Range, Layers.Targets, hits.List);
        }

        if (hits.List.Count == 0)
        {
            Logger.Log("chain cast nothing");
            // Nothing in range, so the shot gets just 0.01 seconds more to live.
            LifeTime = LastMoment;
        }
        else if (Choose(hits.List) is { } next)
        {
            ChainNextObject(next, next.Node.Position, LeftChainCount - 1);
        }
    }

    // The nearest that is yet unhurt; without that rule a chain would only go to and fro between two tough targets.
    private Body? Choose(List<CastHit> hits)
    {
        // The first live target that has been hurt already, used only when the whole list holds no
        // unhurt one.
        Body? fallback = null;
        foreach (var hit in hits)
        {
            if (hit.Body is { } body
                && body.Node != _currentChainObject
                && Battle.LiveTargetOf(body.Node) is { } target)
            {
                if (!BulletData.HasHit(target))
                {
                    return body;
                }

                fallback ??= body;
            }
        }

        return fallback;
    }
}
