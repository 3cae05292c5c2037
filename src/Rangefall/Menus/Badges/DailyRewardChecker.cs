/*
 * Checks the login gifts at creation and on each change to their data, and hides its own node when
 * none is left.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;

namespace Rangefall.Menus.Badges;

/// <summary>Hides the login gift's button once the last gift has been taken.</summary>
public sealed class DailyRewardChecker : Component
{
    private LoginGiftData _gifts = null!;

    protected override void OnCreate()
    {
        _gifts = GameSettings.Instance.PlayerSaveData.LoginGiftData;
        _gifts.OnDataChangeEvent += Check;
        Check(_gifts);
    }

    protected override void OnDestroy() => _gifts.OnDataChangeEvent -= Check;

    private void Check(BaseDataSave section)
    {
        // The node is only ever hidden here, so reaching the end id is final for this component.
        if (_gifts.NextId == LoginGiftTemplate.EndId)
        {
            Node.IsShown = false;
        }
    }
}
