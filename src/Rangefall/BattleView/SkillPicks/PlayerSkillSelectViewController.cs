using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Weapons.Skills;

namespace Rangefall.BattleView.SkillPicks;

/// <summary>Pauses the battle to offer a few skills, and gives the player the chosen one for this run.</summary>
public sealed class PlayerSkillSelectViewController : WindowController
{
    private readonly List<int> _skillIdList = [];
    private readonly List<SkillTemplateBaseData> _skillTemplateDataList = [];
    private bool _hasPaused;

    public ToggleGroup IconToggleGroup { get; } = new();

    /// <summary>A toggle for each skill on offer, with the image that shows its icon.</summary>
    public List<(Toggle Toggle, Image Icon)> ButtonList { get; } = [];

    public Label DescriptionText { get; set; } = null!;

    public Node BackgroundPanel { get; set; } = null!;

    public Button OkButton { get; set; } = null!;

    public required Template ResumeCountDownPrefab { get; init; }

    /// <summary>The point of the screen that the window grows out of.</summary>
    public Vector2 Origin { get; private set; } = Screen.Center;

    private static PlayerSkillManager Skills => GameController.Instance.PlayerModel.PlayerSkillManager;

    private int Chosen => ButtonList.FindIndex(button => button.Toggle == IconToggleGroup.Current);

    public void StartPause()
    {
        // A battle that was paused already, by its page, waits for that page to resume it.
        _hasPaused = GameController.Instance.State is not (GameState.Pause or GameState.GuidePause);
        GlobalNofitier.Instance.Send(GlobalEvent.GamePauseEvent);
    }

    // Until now the player may still have been clicking at targets.
    public void OnAnimaionFinish() => (BackgroundPanel.IsShown, OkButton.IsEnabled) = (true, true);

    public void OnOk()
    {
        var chosen = Chosen;
        Logger.LogFormat($"all active toggle count: {(chosen < 0 ? 0 : 1)}");
        OkButton.IsEnabled = false;
        Close();
        if (_hasPaused)
        {
            ResumeCountDownPrefab.Instantiate();
        }

        if (chosen >= 0)
        {
            Logger.LogFormat($"current active toggle name:{chosen}");
            Skills.AddPlayerSkill(_skillIdList[chosen]);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameController.Instance.MyGameViewer?.Cover(isCovered: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameController.Instance.MyGameViewer?.Cover(isCovered: false);
    }

    protected override void OnWindowInit(object? context) => Origin = context switch
    {
        Vector2 point => point,
        Vector3 point => point.XY,
        _ => Origin,
    };

    protected override void OnStart()
    {
        Skills.GenerateRandomSkill(_skillIdList);
        foreach (var (id, (toggle, icon)) in _skillIdList.Zip(ButtonList))
        {
            if (TemplateDataManager.PlayerSkillDataManager.GetDetailTemplateData(id) is not { } skill)
            {
                Logger.LogErrorFormat($"skill detail data not found, skill id={id}");
                break;
            }

            _skillTemplateDataList.Add(skill);
            icon.Sprite = ResourceCache.Load<Sprite>(skill.Icon);
            toggle.Node.IsShown = true;
            toggle.Group = IconToggleGroup;
            toggle.Changed += OnSelectChange;
            toggle.IsOn = _skillTemplateDataList.Count == 1;
        }
    }

    private void OnSelectChange(bool selected)
    {
        if (selected)
        {
            DescriptionText.Text = _skillTemplateDataList[Chosen].GetDescription();
        }
    }
}
