using Rangefall.Art;
using Rangefall.Art.Effects;
using Rangefall.Art.Sounds;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game;

namespace Rangefall.Weapons.Bullets;

/// <summary>The templates of the bullets' bodies, of their trails and of the anti-gravity field.</summary>
public static class BulletTemplates
{
    private const float Width = 0.3f;
    private const float BallWidth = 0.7f;
    private const int KernelId = 1309;

    private static Template? Blast => ResourceCache.Load<Template>(Bullet.TrailFolder + "blast1");

    public static void Register()
    {
        Body("BulletAntiField", Plain);
        Body("BulletSniper", () => Straight(new SniperBulletController()));
        Body("BulletNtw", Heavy);
        Body("BulletSplit", Kernel);
        Body("BulletBounce", Ball);
        Body("BulletGrenade", Grenade);
        Body(nameof(RPGBullet), Rocket);
        Body("BasicArrow", Arrow);
        Body("BulletLightingChain", Chain);
        Body(nameof(BulletType.GravityGunBullet), () => Straight(new BaseBulletController()));
        Body(nameof(BulletType.DarkEnergyGravityGunBullet), () => Straight(new BaseBulletController()));
        Resources.RegisterTemplate(AntiGravityBullet.FieldPath, Field);
        foreach (var name in new[] { "RocketSmoke", "SniperWake", "EmberTrail", "SparkleTrail" })
        {
            Resources.RegisterTemplate(Bullet.TrailFolder + name, () => TargetEffects.Fuse.ToNode());
        }
    }

    private static void Body(string name, Func<Node> build) =>
        Resources.RegisterTemplate(Bullet.TemplateFolder + name, () => build().OnLayer(Layers.Bullet));

    /// <summary>A body of that width, whose look keeps its own size.</summary>
    private static Node Flying(BaseBulletController controller, Body body, Collider collider, float width = 1)
    {
        Trail[] ribbons = [new() { Width = 1.6f, Colors = Gradient.Even(Palette.Gold, Palette.Gold.WithAlpha(0)) }];
        var node = new Node().Scaled(width).With(body, collider, controller, new Tracer(ribbons)).With(ribbons);
        return controller.Look is { } look ? node.With(look.Scaled(1 / width)) : node;
    }

    private static Node Straight(BaseBulletController controller) =>
        Flying(controller, new Body { IsKinematic = true }, new BoxCollider { IsTrigger = true }, Width);

    private static Node Launched(GrenadeBulletController controller) => Flying(
        controller,
        new Body { UsesGravity = false, IsSwept = true, FrozenRotation = Axes.X | Axes.Y | Axes.Z },
        new SphereCollider { Radius = Width });

    private static Node Plain()
    {
        var controller = new BaseBulletController
        {
            BulletRicochet = BulletSounds.Ricochets,
            BlastParticle = Blast,
            BlastScale = 0.8f,
            ExplosiveAudio = BulletSounds.SmallBlast,
        };
        var orb = new Node().Scaled(1 / Width).Hidden();
        return Straight(controller).With(new DestinationFlight { Body = controller, Orb = orb }).With(orb);
    }

    private static Node Heavy() => Straight(new NtwBulletController
    {
        ExplosiveDamage = 200,
        ExplosiveForce = 6,
        BlastParticle = Blast,
        BlastScale = 1.2f,
        ExplosiveAudio = BulletSounds.SmallBlast,
    });

    private static Node Kernel() => Straight(new SplitBulletController
    {
        SplitBulletId = KernelId,
        AngularSpeed = 900,
    });

    private static Node Ball() => Flying(
        new BounceBulletController
        {
            BounceSounds = BulletSounds.Bounces,
            BlastParticle = Blast,
            BlastScale = 0.8f,
            ExplosiveAudio = BulletSounds.SmallBlast,
        },
        new Body { IsKinematic = true },
        new SphereCollider { Radius = 0.5f, IsTrigger = true },
        BallWidth);

    private static Node Grenade() => Launched(new GrenadeBulletController
    {
        ExplosiveForce = 6,
        FireAudioClip = BulletSounds.GrenadeThrow,
        BlastParticle = Blast,
        BlastScale = 1.1f,
        ExplosiveAudio = BulletSounds.Blast,
    });

    private static Node Rocket()
    {
        var nozzle = new Node("Nozzle").At(0, 0, -0.6f);
        return Launched(new RPGBulletController
        {
            TrailPosition = nozzle,
            ExplosiveForce = 6,
            ShakeStrength = 40,
            BlastParticle = Blast,
            BlastScale = 1.5f,
            ExplosiveAudio = BulletSounds.Blast,
        }).With(nozzle);
    }

    private static Node Arrow()
    {
        var head = new SphereCollider { Radius = Width / 2 };
        var body = new Body { Mass = 0.005f, IsSwept = true, FrozenRotation = Axes.X | Axes.Y | Axes.Z };
        return Flying(new BasicArrowController { ArrowHeadCollider = head }, body, head);
    }

    private static Node Chain()
    {
        var (bolts, end) = (new Lightning(), new Node("endPoint"));
        var controller = new LightingChainBulletController
        {
            LightingScript = bolts,
            EndPointObject = end,
            HitSounds = BulletSounds.LightningHits,
            TriggerTime = 0.2f,
        };
        return new Node().With(controller, bolts).With(end);
    }

    private static Node Field() => new Node().OnLayer(Layers.Bullet).With(
        new AntiGravityFieldController { Radius = 2.5f, Damage = 45, Interval = 0.25f },
        new SphereCollider { Radius = 1, IsTrigger = true },
        SoundSetup.Source(BulletSounds.FieldOpen, playOnEnable: true, group: MixerNames.GunGroup));
}
