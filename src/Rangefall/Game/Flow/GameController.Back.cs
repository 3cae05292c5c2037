using Rangefall.BattleView.Hints;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;

namespace Rangefall.Game.Flow;

public sealed partial class GameController
{
    private readonly List<Action> _backButtonStack = [];

    /// <summary>What the back key does while no window has a use for it: a battle pauses by it.</summary>
    public Action? BackButtonHook { get; set; }

    /// <summary>The exit dialog is on its way.</summary>
    public bool IsOpenningDialog { get; private set; }

    // Until the battle has set its hook, the exit dialog would open over it and let it run on.
    private bool IsBattleLoading => WindowManager.Instance.GetWindowBy(BattleWindow) is not null;

    /// <summary>Puts an action on top of the back key's stack. One that is already there is run once first.</summary>
    public void RegisterBackButton(Action backAction)
    {
        if (_backButtonStack.Contains(backAction))
        {
            backAction();
            _backButtonStack.RemoveAll(backAction.Equals);
        }

        _backButtonStack.Add(backAction);
        HintController.Instance.OverlayHintCount++;
    }

    public void UnRegisterBackButton(Action backAction)
    {
        _backButtonStack.RemoveAll(backAction.Equals);
        HintController.Instance.OverlayHintCount--;
    }

    public Action? PopBackButtonAction()
    {
        if (_backButtonStack is not [.., var top])
        {
            return null;
        }

        _backButtonStack.RemoveAt(_backButtonStack.Count - 1);
        return top;
    }

    public void HandleBackButton()
    {
        if ((PopBackButtonAction() ?? BackButtonHook) is { } action)
        {
            action();
        }
        else if (!IsOpenningDialog && !IsBattleLoading)
        {
            Send(GlobalEvent.UIBackAction);
            Prompts.AskToExit(onOpened: _ => IsOpenningDialog = false);
            IsOpenningDialog = true;
        }
    }
}
