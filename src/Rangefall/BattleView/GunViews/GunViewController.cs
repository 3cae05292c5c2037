using Rangefall.Art.Effects;
using Rangefall.Art.Guns;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Game.Flow;
using Rangefall.Weapons.Guns;

namespace Rangefall.BattleView.GunViews;

/// <summary>What the player sees of a gun: its model, flash, shells, kick and fever look.</summary>
public partial class GunViewController : Component
{
    public const string ModelFolder = "Prefabs/ItemPrefabs/";

    private const float ShadowRadius = 1.2f;

    private Node? _gunItem;
    private Node? _muzzleFlash;

    /// <summary>What carries the model and everything that is fixed to it.</summary>
    public Node Mount { get; } = new Node(nameof(Mount)).With(new SideOnMount());

    public Node MuzzleFlashPosition { get; } = new("Muzzle");

    public required Template MuzzleFlashPrefab { get; init; }

    /// <summary>A second effect at the muzzle, if there is one.</summary>
    public Template? MuzzleFlashPrefab2 { get; init; }

    /// <summary>The muzzle flash, from whose place the shots start.</summary>
    public ParticleEmitter FireEffect { get; private set; } = null!;

    public ParticleEmitter? FireEffect2 { get; private set; }

    public Animator? MyAnimator { get; private set; }

    /// <summary>The name of the model that is shown.</summary>
    public string ItemModel
    {
        get;
        set
        {
            field = value;
            _gunItem?.DestroyNow();
            _gunItem = ResourceCache.Load<Template>(ModelFolder + value)?.Instantiate(Mount).OnLayer(Layers.Item);
            _gunItem?.Add(new BlobShadow { Radius = ShadowRadius });
            MyAnimator = _gunItem?.Get<Animator>();

            // The model's own rocket or arrow is for the menus: in play, the gun shows one that comes and goes.
            _gunItem?.HideRound();
            OnModelSet(_gunItem);
        }
    } = "";

    public void LookAt(Vector3 point)
    {
        // Tilted, so that a gun that points straight up still has an up.
        Node.LookAt(point, up: new Vector3(0, 1, -0.1f));
        Mount.Require<SideOnMount>().Align();
    }

    /// <summary>Turns the gun to a point and, unless its clip is empty, shows a shot.</summary>
    public void PlayFireAt(Vector3 aimPos, IntAttribute<GunAttribute> attributes, bool hasClip)
    {
        LookAt(aimPos);
        if (hasClip)
        {
            _muzzleFlash?.IsShown = true;
            FireEffect.Play();
            PlayExtras();
            Kick(attributes[GunAttribute.Recoil]);
        }
    }

    public virtual void ShowBulletAt(Vector3 dir)
    {
    }

    public virtual void BeginFire() => MyAnimator?.SetBool(GunRig.Shoot, true);

    public virtual void EndFire()
    {
        _muzzleFlash?.IsShown = false;
        MyAnimator?.SetBool(GunRig.Shoot, false);
    }

    public virtual void OnBulletFired(GunController gun)
    {
    }

    /// <summary>Sends the model tumbling into the scenery, where it lies until the battle ends.</summary>
    public void ThrowGunAway()
    {
        if (!_gunItem.Exists())
        {
            return;
        }

        var (model, bounds) = (_gunItem, _gunItem.GetInChildren<MeshView>()!.Mesh.Bounds);
        _gunItem = null;
        model.SetParent(null);
        model.OnLayer(Layers.NotCollideWithWall).Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        var body = model.Add(new Body());
        body.AddForce((2 * Vector3.Forward + Rand.OnUnitSphere).Normalized * Strength(), ForceMode.Impulse);
        body.AddTorque(Rand.OnUnitSphere * Strength(), ForceMode.Impulse);
        GameController.Instance.ThrowedWeapons.Add(model);

        static int Strength() => Rand.Range(10, 15);
    }

    protected override void OnStart()
    {
        var flash = MuzzleFlashPrefab.Instantiate(MuzzleFlashPosition);
        FireEffect = flash.Require<ParticleEmitter>();
        _muzzleFlash = flash.GetInChildren<Light>(includeHidden: true)?.Node.Hidden();
        FireEffect2 = MuzzleFlashPrefab2?.Instantiate(MuzzleFlashPosition).Require<ParticleEmitter>();
        _originalPosition = Node.LocalPosition;
        GameController.Instance.OnGameStateChanged += OnGameStateChanged;
        FollowFever();
    }

    protected override void OnDestroy()
    {
        GameController.Instance.OnGameStateChanged -= OnGameStateChanged;
        _feverModel?.OnFeverStateChange -= OnFeverStateChange;
    }

    protected virtual void OnModelSet(Node? model) => SwitchTexture(IsFever);

    /// <summary>What comes with the flash.</summary>
    protected virtual void PlayExtras()
    {
        EmitBulletShell();
        FireEffect2?.Play();
    }
}
