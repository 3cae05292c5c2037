/*
 * Ties the battle's HUD to the player, the fever and the device for as long as the view lives.
 * OnCreate registers the view with the shared wrapper, OnStart subscribes to the models and resets
 * the player, and OnDestroy undoes the subscriptions. Changes in the player model arrive through
 * handlers such as OnAttributeChange, which pass them on as events or update the controls
 * directly. The modes vary this through virtual members, while the order of the start step stays
 * fixed.
 */
using Rangefall.BattleView.Feedback;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;
using Rangefall.Weapons.Guns;

namespace Rangefall.BattleView;

/// <summary>
/// Shows one running battle, and carries out its start, end, revive and restart on the screen. It is the normal mode's
/// view, and the base of the other two.
/// </summary>
public partial class GameViewController : ProgressItemBase
{
    private FeverModel? _feverModel;

    /// <summary>The hit points and their maximum.</summary>
    public event Action<int, int>? OnHpChanged;

    public event Action<int>? OnMaxHpChanged;

    public event Action? OnTimeScaleStarted;

    public event Action? OnTimeScaleStopped;

    public event Action? OnBombHurted;

    /// <summary>The whole HUD.</summary>
    public UiNode StartPanel { get; set; } = null!;

    /// <summary>What is hidden while only the score shows.</summary>
    public List<Node> NeedHideUIList { get; } = [];

    public GameModel MyGameModel => Wrapper.MyGameModel;

    /// <summary>A battle always has a gun in hand.</summary>
    public GunController CurrentGun => Wrapper.CurrentGun!;

    protected static GameViewWrapper Wrapper => GameController.Instance.ViewWrapper;

    protected static RecordData Records => GameSettings.Instance.PlayerSaveData.MyRecordData;

    protected PlayerModel Player => MyGameModel.PlayerModel;

    /// <summary>Whether the mode counts hit points, and ends when they run out.</summary>
    protected virtual bool HasHitPoints => true;

    public void ShowBattleUI() => ShowHud(isScoreOnly: false);

    public void ShowScoreUI() => ShowHud(isScoreOnly: true);

    public void HideBattleUI() => StartPanel.IsShown = false;

    public void StartTimeScale() => OnTimeScaleStarted?.Invoke();

    public void StopTimeScale() => OnTimeScaleStopped?.Invoke();

    public void HurtByBomb()
    {
        // Slow motion is cancelled before the hit is announced, so the listeners run after that
        // call.
        GameController.Instance.CancelSlowTime(TimeScaleType.All);
        OnBombHurted?.Invoke();
    }

    public virtual void OnPause() => GlobalNofitier.Instance.Send(GlobalEvent.GamePauseUIEvent);

    protected override void OnCreate()
    {
        Wrapper.RegisterViewController(this);
        // Paired with UnregisterProgress at the end of OnStart, so this view counts as unfinished
        // progress until its start step is complete.
        RegisterProgress();
    }

    /// <summary>
    /// Sealed so that a mode cannot disturb the order below; it adds its own work in SetUpMode.
    /// </summary>
    protected sealed override void OnStart()
    {
        // Places the walls for the camera's present view. MoveIntoPlay places them again once the
        // camera has arrived.
        SetWalls();
        // The handlers are attached before ResetForGameStart, so that what the reset raises
        // already reaches the HUD.
        Player.OnScoreChangeEvent += OnPlayerScore;
        Player.OnAttributeUpdate += OnAttributeChange;
        Player.OnDieEvent += OnPlayerDie;
        Player.OnAttributeRecalculateEvent += OnAttributeRecalucate;
        Player.PlayerSkillManager.OnPlayerSkillListChangeEvent += OnPlayerSkillChange;
        Player.PlayerSkillManager.OnSpecialSkillAdd += OnSpecialSkillAdd;
        GameController.Instance.BackButtonHook = OnPause;
        // Read before any move of the gun anchor: the start of play keeps this X and Y and changes
        // only Z, and the end of a battle returns to it.
        StandbyGunPosition = GunPosition.Position;
        MyGameModel.ResetForGameStart(isReborn: false);
        // Kept in a field so that OnDestroy detaches from this same model, whatever
        // LevelController.Instance is by then.
        _feverModel = LevelController.Instance!.FeverModel;
        _feverModel.OnFeverStateChange += OnFeverStateChange;
        _feverModel.OnFeverComboCountChange += OnFeverComboCountChange;
        // Shaking the device reloads through the same method as the button, and so is reported as
        // a button press too.
        AccelerometerManager.Instance.OnShakeEvent += OnReload;
        UiPosition.Instance.RandomGunIndicator = (UiNode?)SwitchGunButton.Node.Parent;
        SetUpMode();
        ShowBattleUI();
        UnregisterProgress();
    }

    /// <summary>What a mode adds to the start step. The battle does not begin before this has run.</summary>
    protected virtual void SetUpMode() => GameConfig.Instance.AimMethod = GameConfig.AimMethodType.RayCastOnPlane;

    protected override void OnDestroy()
    {
        Wrapper.UnregisterViewController();
        Player.OnScoreChangeEvent -= OnPlayerScore;
        Player.OnAttributeUpdate -= OnAttributeChange;
        Player.OnDieEvent -= OnPlayerDie;
        Player.OnAttributeRecalculateEvent -= OnAttributeRecalucate;
        Player.PlayerSkillManager.OnPlayerSkillListChangeEvent -= OnPlayerSkillChange;
        Player.PlayerSkillManager.OnSpecialSkillAdd -= OnSpecialSkillAdd;
        GameController.Instance.BackButtonHook = null;
        AccelerometerManager.Instance.OnShakeEvent -= OnReload;
        // The model is null if the view is destroyed before OnStart has run. The removals above do
        // no harm in that case, since removing a handler that was not attached has no effect.
        _feverModel?.OnFeverStateChange -= OnFeverStateChange;
        _feverModel?.OnFeverComboCountChange -= OnFeverComboCountChange;
        // The glow belongs to the wrapper rather than to this view, so one left on by a fever has
        // to be put out here.
        SetGlow(0);
    }

    private void ShowHud(bool isScoreOnly)
    {
        StartPanel.IsShown = true;
        foreach (var part in NeedHideUIList)
        {
            // Written for both cases, so ShowBattleUI brings back what ShowScoreUI hid.
            part.IsShown = !isScoreOnly;
        }
    }

    private void OnAttributeChange(PlayerAttribute attr, int v)
    {
        if (attr == PlayerAttribute.GrenadeCount)
        {
            ShowGrenades(v);
        }
        else if (attr == PlayerAttribute.Hp && HasHitPoints)
        {
            Logger.LogFormat($"hp change:{v}");
            // Listeners get a value within the bar's range: with a maximum of 100, -20 is sent as
            // 0 and 130 as 100.
            OnHpChanged?.Invoke(Math.Clamp(v, 0, Player.MaxHp), Player.MaxHp);
        }
    }

    private void OnAttributeRecalucate(PlayerModel playerModel) => OnMaxHpChanged?.Invoke(playerModel.MaxHp);
}
