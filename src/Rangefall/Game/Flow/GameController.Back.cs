namespace Rangefall.Game.Flow;

public sealed partial class GameController
{
    private readonly List<Action> _backButtonStack = [];

    /// <summary>Puts an action on top of the back key's stack. One that is already there is run once first.</summary>
    public void RegisterBackButton(Action backAction)
    {
        if (_backButtonStack.Contains(backAction))
        {
            backAction();
            _backButtonStack.RemoveAll(backAction.Equals);
        }

        _backButtonStack.Add(backAction);
    }

    public void UnRegisterBackButton(Action backAction) => _backButtonStack.RemoveAll(backAction.Equals);

    public Action? PopBackButtonAction()
    {
        if (_backButtonStack is not [.., var top])
        {
            return null;
        }

        _backButtonStack.RemoveAt(_backButtonStack.Count - 1);
        return top;
    }

    public void HandleBackButton() => PopBackButtonAction()?.Invoke();
}
