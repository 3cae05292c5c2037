using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;

namespace Rangefall.BattleView.Backgrounds;

/// <summary>What a background means to the game: its air, the height of its ground, and the guns it favours.</summary>
public sealed class BackgroundSceneController : Component
{
    private GameModel? _model;

    public static BackgroundSceneController? Current { get; private set; }

    /// <summary>The background's item id.</summary>
    public required int SceneId { get; init; }

    /// <summary>The ground, from whose height targets are thrown.</summary>
    public required Node Bottom { get; init; }

    public required Sky SkyMat { get; init; }

    public required Ambient Ambient { get; init; }

    public Fog Fog { get; init; }

    public Color ShadowTint { get; init; }

    public int ExtraDamagePercent { get; init; }

    public int ExtraClipSize { get; init; }

    public int ExtraShootSpeedPercent { get; init; }

    /// <summary>The guns that get the three extras here.</summary>
    public int[] SpeicalGunId { get; private set; } = [];

    /// <summary>Whether the gun in hand is one of them.</summary>
    public bool IsSpecialGun { get; private set; }

    protected override void OnCreate()
    {
        Current = this;

        // Not at the start, or the scene's first picture would be drawn in the last one's light.
        (Atmosphere.Sky, Atmosphere.Ambient, Atmosphere.Fog) = (SkyMat, Ambient, Fog);
        Atmosphere.ShadowTint = ShadowTint;
    }

    protected override void OnStart()
    {
        ItemGenerator.Instance.GroundHeight = Bottom.Position.Y;
        SpeicalGunId = GameConfig.Instance.SceneConfig?.Get(SceneId)?.GunIdList ?? SpeicalGunId;

        var wrapper = GameController.Instance.ViewWrapper;
        OnGunSwitch(wrapper.CurrentGun?.ItemId ?? wrapper.MyGameModel.CurrentGun);
        _model = wrapper.MyGameModel;
        _model.OnGunSwitch += OnGunSwitch;
    }

    protected override void OnDestroy()
    {
        _model?.OnGunSwitch -= OnGunSwitch;
        if (Current == this)
        {
            Current = null;
        }
    }

    private void OnGunSwitch(int id)
    {
        IsSpecialGun = SpeicalGunId.Contains(id);
        if (IsSpecialGun)
        {
            Logger.LogFormat($"special gun get: id={id}");
        }
    }
}
