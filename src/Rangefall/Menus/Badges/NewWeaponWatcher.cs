using Rangefall.Data.Config;
using Rangefall.Data.Save;

namespace Rangefall.Menus.Badges;

/// <summary>Shows a badge for as long as new weapons wait to be seen.</summary>
public sealed class NewWeaponWatcher : Component
{
    private HintManager? _hints;

    public required Node HintObject { get; init; }

    protected override void OnStart()
    {
        _hints = GameSettings.Instance.PlayerSaveData.MyHintManager;
        _hints.NewWeaponChangeEvent += Decide;
        Decide(_hints);
    }

    protected override void OnDestroy() => _hints?.NewWeaponChangeEvent -= Decide;

    private void Decide(HintManager hints) => HintObject.IsShown = hints.CheckNewWeaponHint();
}
