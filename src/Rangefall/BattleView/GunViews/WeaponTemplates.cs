/*
 * Builds the node tree of each listed gun and registers it under the weapon folder, then registers
 * the looks, the grenades, the bullets and the ejected shell. Gun chooses a builder by the name
 * without its golden mark, while the full name goes on to choose the model. The builders differ in
 * the controller, the viewer and the extra nodes that they make. Each of them passes through
 * Assemble, which places the muzzle, mounts the shell port if there is one and joins controller,
 * viewer and sound source on one node.
 */
using Rangefall.Art.Bullets;
using Rangefall.Art.Guns;
using Rangefall.Art.Sounds;
using Rangefall.Foundation.Sound;
using Rangefall.Game;
using Rangefall.Weapons.Bullets;
using Rangefall.Weapons.Guns;

namespace Rangefall.BattleView.GunViews;

/// <summary>The templates of the guns, and of the models and effects that go with them.</summary>
public static partial class WeaponTemplates
{
    /// <summary>
    /// Names are tested with Contains and stripped with Replace, so this text anywhere in a name
    /// makes the gun a golden one.
    /// </summary>
    private const string Golden = "Gold";
    private const float PairGap = 1.7f;

    /// <summary>
    /// Each name is also a key into GunModels, except that the TickTock guns are looked up with
    /// "-1" and "-2" added.
    /// </summary>
    private static readonly string[] _guns =
    [
        "Ranger", "Sparrow", "StormCoil", "TwinOak", "Hornet", "BigPepper", "Kingfisher", "Willow", "Popcorn",
        "TickTock", "Whirligig", "Jitterbug", "Magpie", "Sledge", "DoubleDecker", "Moonbeam",
        "StormCoilGold", "HornetGold", "TickTockGold", "WhirligigGold", "JitterbugGold", "MagpieGold", "SledgeGold",
    ];

    public static void Register()
    {
        foreach (var name in _guns)
        {
            Resources.RegisterTemplate(GameViewWrapper.WeaponFolder + name, () => Gun(name));
        }

        RegisterLooks();
        RegisterGrenades();
        BulletTemplates.Register();
        Resources.RegisterTemplate(BulletShell.Path, Shell);
    }

    /// <summary>
    /// "StormCoilGold" takes the "StormCoil" arm but hands its full name to Assemble, so it behaves
    /// as a StormCoil with the golden model. A name without an arm, such as "Hornet", becomes a
    /// plain gun that ejects shells.
    /// </summary>
    private static Node Gun(string name) => name.Replace(Golden, "") switch
    {
        "StormCoil" => Assemble(name, new LightingChainController { GunViewer = View(name, hasShells: false) }),
        "TwinOak" => Assemble(name, new MultiBulletGunController { GunViewer = View(name) }),
        "BigPepper" => Launcher(name),
        "Willow" => Bow(name),
        "TickTock" => Pair(name),
        "Whirligig" => Rotary(name),
        "Jitterbug" => Assemble(name, new BounceGunController { GunViewer = View(name, hasShells: false) }),
        "Magpie" => GravityGun(name),
        "Popcorn" or "Moonbeam" => Assemble(name, new GunController { GunViewer = View(name, hasShells: false) }),
        _ => Assemble(name, new GunController { GunViewer = View(name) }),
    };

    /// <summary>
    /// Without shells the emitter stays null, which Assemble takes as the sign to mount no port.
    /// </summary>
    private static GunViewController View(string name, bool hasShells = true) => new()
    {
        MuzzleFlashPrefab = Flash(name),
        BulletShellEmitter = hasShells ? ShellPort(name) : null,
    };

    /// <summary>
    /// The gun must already have its viewer, and the model must be an entry of GunModels, since the
    /// muzzle position is read from there.
    /// </summary>
    private static Node Assemble(string model, GunController gun)
    {
        var view = gun.GunViewer;
        gun.ClipClipIn = WeaponSounds.ClipCatch;
        view.MuzzleFlashPosition.LocalPosition = GunModels.All[model].Muzzle;
        view.Mount.With(view.MuzzleFlashPosition);
        if (view.BulletShellEmitter is { } port)
        {
            view.Mount.With(port);
        }

        return new Node(model).With(gun, view, SoundSetup.Source(group: MixerNames.GunGroup)).With(view.Mount);
    }

    // Shells fly out past the gun's top, a little towards the camera.
    private static Node ShellPort(string name) =>
        new Node("ShellPort") { LocalPosition = GunModels.All[name].ShellPort }.Turned(35, 0, -20);

    /// <summary>
    /// Each hand is a complete gun with its own model, viewer and sound source, and the outer node
    /// only holds the two and the controller that is given them as a list. With a gap of 1.7 they
    /// stand at x = -0.85 and x = 0.85.
    /// </summary>
    private static Node Pair(string name)
    {
        GunController[] guns = [Hand($"{name}-1", -PairGap / 2), Hand($"{name}-2", PairGap / 2)];
        return new Node().With(new DuralGunController { GunList = guns }, SoundSetup.Source(group: MixerNames.GunGroup))
            .With(guns.Select(gun => gun.Node));

        static GunController Hand(string model, float x) =>
            Assemble(model, new GunController { GunViewer = View(model) }).At(x, 0, 0).Require<GunController>();
    }

    /// <summary>
    /// The port is set here because View makes a plain GunViewController, and this gun needs
    /// another type of viewer.
    /// </summary>
    private static Node Rotary(string name) => Assemble(name, new GunController
    {
        GunViewer = new GatlingGunViewer { MuzzleFlashPrefab = Flash(name), BulletShellEmitter = ShellPort(name) },
    });

    private static Node Launcher(string name)
    {
        var (view, rocket) = (View(name, hasShells: false), Loaded(name, GunPart.Round));
        // The mounted rocket and the controller's RPGBulletObject must be the same node, or the
        // controller would act on one that is not on the gun.
        view.Mount.With(rocket);
        return Assemble(name, new RPGGunController { GunViewer = view, RPGBulletObject = rocket });
    }

    private static Node Bow(string name) => Assemble(name, new BowController
    {
        GunViewer = new BowViewController
        {
            MuzzleFlashPrefab = Flash(name),
            ArrowObject = Loaded(name, GunPart.Nock),
        },
    });

    private static Node GravityGun(string name)
    {
        var view = new GravityGunViewController
        {
            MuzzleFlashPrefab = Flash(name),
            MuzzleFlashPrefab2 = new Template(nameof(GunEffects.Charge), () => GunEffects.Charge.ToNode()),
            LightningController = Streaks.GravityBeam,
            EndObject = new Node("BeamEnd"),
            EnergySoundSource = SoundSetup.Source(BulletSounds.EnergyHum, loop: true, group: MixerNames.GunGroup),
        };
        var gun = new GravityGunController { GunViewer = view, IsAdvancedGravityGun = name.Contains(Golden) };
        // The beam's end hangs from the gun's root and not from the mount. It carries the beam and
        // the hum, so both go where the end goes.
        return Assemble(name, gun).With(view.EndObject.With(view.LightningController, view.EnergySoundSource));
    }

    private static Node Shell()
    {
        // One source is both added to the node and given to BulletShell, so the drop sound plays
        // from the shell itself.
        var (model, source) = (BulletModels.Shell, SoundSetup.Source(group: MixerNames.GunGroup));
        return model.ToNode().OnLayer(Layers.NotCollideWithWall).With(
            new Body { Mass = 0.02f, MaxAngularSpeed = 14 },
            new BoxCollider { Size = model.Bounds.Size, Surface = new(Bounce: 0.35f) },
            new BulletShell { DropClip = BulletSounds.ShellDrop, AudioSource = source },
            source);
    }
}
