/*
 * Builds the node trees that shots are spawned from, and registers each builder under the resource
 * path by which it is loaded. Register must run before the first shot, since
 * Bullet.GetBulletPrefab joins TemplateFolder and TemplateName and needs a body under that exact
 * path. Straight makes kinematic trigger bodies and Launched makes bodies that the physics flies;
 * both go through Flying, which attaches the collider, controller and ribbons. Chain and Field
 * assemble their nodes without it.
 */
using Rangefall.Art.Bullets;
using Rangefall.Art.Sounds;
using Rangefall.BattleView.GunViews;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game;

namespace Rangefall.Weapons.Bullets;

/// <summary>The templates of the bullets' bodies, of their trails and of the anti-gravity field.</summary>
public static class BulletTemplates
{
    private const float Width = 0.3f;
    private const float BallWidth = 0.7f;

    // Wider than the ball looks: it is not stretched, and must still cover a whole step of its flight.
    private const float BallReach = 1.05f;
    private const int KernelId = 1309;

    /// <summary>
    /// A property and not a field, so the lookup happens when a builder reads it; a static field
    /// would be filled before Register has added the effects.
    /// </summary>
    private static Template? Blast => Effect("blast1");

    public static void Register()
    {
        // The default TemplateName of Bullet, so basic and multi shots use this body.
        Body("BulletAntiField", Plain);
        Body("BulletSniper", () => Straight(new SniperBulletController(), Streaks.Icy));
        Body("BulletNtw", Heavy);
        Body("BulletSplit", Kernel);
        Body("BulletBounce", Ball);
        Body("BulletGrenade", Grenade);
        Body(nameof(RPGBullet), Rocket);
        Body("BasicArrow", Arrow);
        Body("BulletLightingChain", Chain);
        Body(nameof(BulletType.GravityGunBullet), () => Gravity(Streaks.Blue));
        Body(nameof(BulletType.DarkEnergyGravityGunBullet), () => Gravity(Streaks.Dusky));
        Resources.RegisterTemplate(AntiGravityBullet.FieldPath, Field);
        foreach (var name in BulletEffects.Trails.Names)
        {
            // Each pass of the loop has its own name variable, so every builder keeps the name it
            // was registered with.
            Resources.RegisterTemplate(Bullet.TrailFolder + name, () => BulletEffects.Trails[name].ToNode());
        }

        foreach (var name in BulletEffects.Blasts.Names)
        {
            Resources.RegisterTemplate(
                Bullet.TrailFolder + name,
                () => BulletEffects.Blasts[name].ToNode().With(new DespawnParticlesToPool()));
        }
    }

    private static Template? Effect(string name) => ResourceCache.Load<Template>(Bullet.TrailFolder + name);

    private static void Body(string name, Func<Node> build) =>
        Resources.RegisterTemplate(Bullet.TemplateFolder + name, () => build().OnLayer(Layers.Bullet));

    /// <summary>A body of that width, whose look keeps its own size.</summary>
    private static Node Flying(
        BaseBulletController controller, Trail[] ribbons, Body body, Collider collider, float width = 1)
    {
        var node = new Node().Scaled(width).With(body, collider, controller, new Tracer(ribbons)).With(ribbons);
        // The node's scale also shrinks its children, so the look is scaled by the inverse: at a
        // width of 0.3 it gets 1 / 0.3, about 3.33, and appears at its own size.
        return controller.Look is { } look ? node.With(look.Scaled(1 / width)) : node;
    }

    /// <summary>
    /// Kinematic with a trigger, so contacts are reported without the physics pushing the body, and
    /// a script has to move it.
    /// </summary>
    private static Node Straight(BaseBulletController controller, Trail[] ribbons) =>
        Flying(controller, ribbons, new Body { IsKinematic = true }, new BoxCollider { IsTrigger = true }, Width);

    /// <summary>
    /// The physics moves this body, so gravity is off to keep its course straight, sweeping keeps a
    /// fast one from skipping a collider between steps, and frozen rotation keeps a touch from
    /// spinning it. The node is unscaled, so the radius is 0.3 units.
    /// </summary>
    private static Node Launched(GrenadeBulletController controller) => Flying(
        controller,
        Streaks.Fiery,
        new Body { UsesGravity = false, IsSwept = true, FrozenRotation = Axes.X | Axes.Y | Axes.Z },
        new SphereCollider { Radius = Width });

    private static Node Gravity(Trail[] ribbons) => Straight(new GravityGunBulletController(), ribbons);

    private static Node Plain()
    {
        var controller = new BaseBulletController
        {
            BulletRicochet = BulletSounds.Ricochets,
            BlastParticle = Blast,
            BlastScale = 0.8f,
            ExplosiveAudio = BulletSounds.SmallBlast,
        };
        // The orb hangs under a node scaled by 0.3, so 1 / Width restores its size. It starts
        // hidden, and DestinationFlight shows it only when NeedHit is set.
        var orb = BulletModels.Moon.ToNode().With(BulletEffects.Moonlight.ToNode()).Scaled(1 / Width).Hidden();
        // DestinationFlight requires the BoxCollider and the Tracer that Straight puts on the same
        // node.
        return Straight(controller, Streaks.Gold)
            .With(new DestinationFlight { Body = controller, Orb = orb }).With(orb);
    }

    private static Node Heavy() => Straight(new NtwBulletController
    {
        ExplosiveDamage = 200,
        ExplosiveForce = 6,
        BlastParticle = Blast,
        BlastScale = 1.2f,
        ExplosiveAudio = BulletSounds.SmallBlast,
    }, Streaks.Fiery);

    private static Node Kernel() => Straight(new SplitBulletController
    {
        SplitBulletId = KernelId,
        AngularSpeed = 900,
        Look = BulletModels.Kernel.ToNode(),
        BlastParticle = Effect("PopRing"),
        ExplosiveAudio = BulletSounds.Split,
        BlastScale = 1,
    }, Streaks.Pale);

    /// <summary>
    /// The collider's radius is local: 1.05 / 0.7 / 2 is 0.75, which the node's scale of 0.7 turns
    /// into 0.525 units, half of BallReach.
    /// </summary>
    private static Node Ball() => Flying(
        new BounceBulletController
        {
            BounceSounds = BulletSounds.Bounces,
            Look = BulletModels.Ball.ToNode(),
            BlastParticle = Effect("ConfettiBlast"),
            BlastScale = 0.8f,
            ExplosiveAudio = BulletSounds.SmallBlast,
        },
        Streaks.Candy,
        new Body { IsKinematic = true },
        new SphereCollider { Radius = BallReach / BallWidth / 2, IsTrigger = true },
        BallWidth);

    private static Node Grenade() => Launched(new GrenadeBulletController
    {
        ExplosiveForce = 6,
        Look = BulletModels.Grenade.ToNode(),
        FireAudioClip = BulletSounds.GrenadeThrow,
        BlastParticle = Blast,
        BlastScale = 1.1f,
        ExplosiveAudio = BulletSounds.Blast,
    });

    private static Node Rocket()
    {
        // Given to the controller and also attached to the rocket below, so that the trail's
        // position travels with the rocket.
        var nozzle = new Node("Nozzle").At(0, 0, -0.6f);
        return Launched(new RPGBulletController
        {
            TrailPosition = nozzle,
            Look = BulletModels.Rocket.ToNode(),
            ExplosiveForce = 6,
            ShakeStrength = 40,
            BlastParticle = Blast,
            BlastScale = 1.5f,
            ExplosiveAudio = BulletSounds.Blast,
        }).With(nozzle);
    }

    private static Node Arrow()
    {
        // The node and the controller share this one collider, so whatever the controller changes
        // on the head acts on the arrow's real collider.
        var head = new SphereCollider { Radius = Width / 2 };
        var body = new Body { Mass = 0.005f, IsSwept = true, FrozenRotation = Axes.X | Axes.Y | Axes.Z };
        var controller = new BasicArrowController { ArrowHeadCollider = head, Look = BulletModels.Arrow.ToNode() };
        return Flying(controller, Streaks.Pale, body, head);
    }

    /// <summary>
    /// Has no Body, collider or Tracer of its own, so the controller cannot rely on contacts to
    /// learn what it strikes.
    /// </summary>
    private static Node Chain()
    {
        var (bolts, end) = (Streaks.ChainBolts, new Node("endPoint"));
        var shock = BulletEffects.Shock.ToNode(playsOnEnable: false);
        var controller = new LightingChainBulletController
        {
            LightingScript = bolts,
            EndPointObject = end,
            Shock = shock.Require<ParticleEmitter>(),
            HitSounds = BulletSounds.LightningHits,
            TriggerTime = 0.2f,
        };
        return new Node().With(controller, bolts).With(end, shock);
    }

    /// <summary>
    /// Registered directly and not through Body, so it has to put itself on the bullet layer.
    /// </summary>
    private static Node Field()
    {
        var look = BulletEffects.Field.ToNode();
        return new Node().With(look).OnLayer(Layers.Bullet).With(
            new AntiGravityFieldController { Radius = 2.5f, Damage = 90, Interval = 0.25f, Look = look },
            new SphereCollider { Radius = 1, IsTrigger = true },
            SoundSetup.Source(BulletSounds.FieldOpen, playOnEnable: true, group: MixerNames.GunGroup));
    }
}
