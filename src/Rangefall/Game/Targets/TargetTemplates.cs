/*
 * Registers a factory for each target, bare model and effect, and assembles the nodes when a
 * factory runs. A target goes through Build, which picks a controller by model name and hands it
 * to Clay, Bomb, Pack or Thrown. Clay and Bomb start from Thrown, which starts from Target, while
 * Pack starts from Target directly; each layer changes what the one before it set, so the order of
 * those calls matters. Parachute is a separate template with a body of its own.
 */
using Rangefall.Art.Effects;
using Rangefall.Art.Modelling;
using Rangefall.Art.Sounds;
using Rangefall.Art.Targets;
using Rangefall.BattleView.GunViews;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;

namespace Rangefall.Game.Targets;

/// <summary>The templates of everything that is thrown, and of the effects that go with it.</summary>
public static class TargetTemplates
{
    /// <summary>The share of the world's gravity under which a clay flies in the skeet mode.</summary>
    public const float ClayGravityScale = 0.85f;

    // In radians a second: slow enough that a target can be told at a glance, and that a clay stays level.
    private const float Tumble = 3.2f;
    /// <summary>
    /// Replaces Tumble for a clay: about 9 degrees a second in place of about 183.
    /// </summary>
    private const float ClayWobble = 0.15f;

    // A clay is seen from below for most of its flight, and must still show its top.
    private const float ClayTilt = -56;
    private const float ClayWakeSeconds = 1.1f;

    /// <summary>
    /// A model counts as slim when its depth is under this share of its longer other side.
    /// </summary>
    private const float SlimShare = 0.7f;
    private const float SwooshShare = 0.6f;
    private const float SinkSpeed = 2.5f;
    private const float ParachuteMass = 0.5f;

    public static void Register()
    {
        // The loop runs over names alone, and each lambda keeps its own name and looks the model
        // up only when it is run.
        foreach (var name in TargetModels.All.Names)
        {
            Resources.RegisterTemplate(TargetPaths.Items + name, () => Build(name, TargetModels.All[name]));
            Resources.RegisterTemplate(TargetPaths.ItemModels + name, () => TargetModels.All[name].ToNode());
        }

        foreach (var name in TargetEffects.All.Names)
        {
            Resources.RegisterTemplate(TargetPaths.Effects + name, () => Pooled(TargetEffects.All[name]));
        }

        Resources.RegisterTemplate(TargetPaths.Holes + "Hole1", () => Pooled(TargetEffects.Hole));
        Resources.RegisterTemplate(TargetPaths.NewTag, () => new Node().With(new NewTag(), new Billboard()));
        Resources.RegisterTemplate(TargetPaths.Parachute, Parachute);
    }

    /// <summary>
    /// The names must match those in TargetModels.All. A name without an arm of its own falls to
    /// the last one and becomes an ordinary splitting target, with no error, so a new pack needs
    /// its own arm here.
    /// </summary>
    private static Node Build(string name, BakedModel model) => name switch
    {
        "ClayDisc" or "ClayDiscGold" => Clay(model),
        "MagicLamp" => Thrown(model, new MagicLampController(), Layers.Item),
        "Bomb" => Bomb(model),
        "AmmoPack" => Pack(model, new AmmunitionPackContoller { RecoverValue = 200 }),
        "HeartPack" => Pack(model, new MedicalPackController { RecoverValue = 1 }),
        "IcePack" =>
            Pack(model, new BombSlowTimeController { SlowDownTime = 5, FreezeAudioClip = BulletSounds.Freezes }),
        "DoublePack" => Pack(model, new DoubleScorePackController { DurationTime = 8 }),
        "FrenzyPack" => Pack(model, new FuriousPackController { DurationTime = 7 }),
        "GunPack" => Pack(model, new GunPackController()),
        "SkillPack" => Pack(model, new SkillPackController()),
        _ => Thrown(model, new HitSplitItemController(), Layers.Item),
    };

    private static Node Pooled(LayeredEffect effect) => effect.ToNode().With(new DespawnParticlesToPool());

    /// <summary>
    /// Joins what thrown targets and packs share: the look, the body, the controller and a sound
    /// that plays when the node is enabled.
    /// </summary>
    private static Node Target(BakedModel model, HittedController controller, Layer layer, AudioClip entrance)
    {
        var source = SoundSetup.Source(entrance, playOnEnable: true, group: MixerNames.HitGroup);
        // Motion is held to the plane of the screen by freezing Z; Clay later lowers the spin
        // limit set here.
        var body = new Body { FrozenPosition = Axes.Z, MaxAngularSpeed = Tumble };
        var node = TargetLook.Of(model, layer).With(body, source, controller);
        // Half the model's width, so a target 0.8 wide gets a shadow of radius 0.4.
        node.Require<TargetLook>().Whole.With(new BlobShadow { Radius = model.Bounds.Size.X / 2 });
        return node;
    }

    /// <summary>
    /// Adds a wake and, for slim models, a spin limited to Z. A model of 1 x 0.6 x 0.5 is slim, as
    /// 0.5 is less than 1 x 0.7; one of 1 x 1 x 0.8 is not, and turns freely.
    /// </summary>
    private static Node Thrown(BakedModel model, HittedController controller, Layer layer)
    {
        var node = Target(model, controller, layer, ItemSounds.Throw);
        var size = model.Bounds.Size;
        node.Require<TargetLook>().Wake.With(TargetEffects.Swoosh(size.X * SwooshShare));

        // Seen end-on, a long or flat thing cannot be told from any other, so it only cartwheels.
        if (size.Z < MathF.Max(size.X, size.Y) * SlimShare)
        {
            node.Turned(-12, 20, 0).Require<Body>().FrozenRotation = Axes.X | Axes.Y;
        }

        return node;
    }

    private static Node Clay(BakedModel model)
    {
        var node = Thrown(model, new HitSplitItemController(), Layers.Item).Turned(ClayTilt, 0, 0);
        node.Require<Body>().MaxAngularSpeed = ClayWobble;
        // Needs the wake that Thrown has already filled, so it cannot move ahead of that call.
        node.Require<TargetLook>().Wake.Require<Trail>().Seconds = ClayWakeSeconds;
        // Built switched off: the lighter gravity has no effect until something enables it.
        return node.With(new CustomGravity { GravityScale = ClayGravityScale, IsEnabled = false });
    }

    private static Node Bomb(BakedModel model)
    {
        // One source serves twice: it sounds from the sparks' node, and the controller holds it as
        // its Fuse. It must therefore exist before either of them is made.
        var fuse = SoundSetup.Source(ItemSounds.BombFuse, loop: true, playOnEnable: true, MixerNames.HitGroup);
        var controller = new BombItemController { BombAudioClip = ItemSounds.BombBlast, Fuse = fuse };
        var node = Thrown(model, controller, Layers.Bomb);
        var sparks = TargetEffects.Fuse.ToNode("Fuse").With(fuse);
        sparks.LocalPosition = TargetModels.FuseTip;
        node.Require<TargetLook>().Whole.With(sparks);
        return node;
    }

    /// <summary>
    /// Goes past Thrown, so a pack has no wake and opens with the parachute's sound. It starts out
    /// already sinking at 2.5, the parachute's own starting speed, so neither has to catch up with
    /// the other.
    /// </summary>
    private static Node Pack(BakedModel model, PackController controller)
    {
        controller.ParachuteAnchor = TargetModels.ParachuteAnchor;
        var node = Target(model, controller, Layers.Item, ItemSounds.ParachuteOpen);
        var body = node.Require<Body>();
        (body.Velocity, body.FrozenRotation) = (-Vector3.Up * SinkSpeed, Axes.X | Axes.Y);
        return node;
    }

    /// <summary>
    /// The brake's UpForce is (0.5 + 1) / (2.5 x 2.5) = 0.24 times the strength of gravity, where
    /// the 1 stands for the pack's mass. Dividing by the squared speed gives balance at SinkSpeed
    /// for a drag that grows with the square of speed. Because it is worked out from the constants,
    /// a new mass or sinking speed carries through to it.
    /// </summary>
    private static Node Parachute()
    {
        var body = new Body
        {
            Mass = ParachuteMass,
            Velocity = -Vector3.Up * SinkSpeed,
            FrozenPosition = Axes.Z,
            FrozenRotation = Axes.X | Axes.Y | Axes.Z,
        };

        // At the sinking speed the drag carries the weight of the parachute and of a pack.
        var brake = new ParachuteController
        {
            UpForce = (ParachuteMass + 1) * PhysicsWorld.Gravity.Length() / (SinkSpeed * SinkSpeed),
        };
        // Rocks the canopy between -6 and 6 degrees by reversing at each end; only this child
        // turns, since the body's rotation is frozen on all axes.
        var canopy = TargetModels.Parachute.ToNode().Turned(0, 0, -6).With(new TweenPlayer(node => node
            .RotateTo(Quaternion.Euler(0, 0, 6), seconds: 1.1f).Eased(Ease.InOutSine).Looping(LoopKind.Reverse)));
        return new Node().With(body, brake, new SpringJoint { Stiffness = 400, Damping = 20 }).With(canopy);
    }
}
