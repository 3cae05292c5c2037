using Rangefall.Foundation.Windows;

namespace Rangefall.Tools.TestScenes;

/// <summary>Lets the back key close a test scene.</summary>
internal sealed class TestSceneController : WindowController
{
    protected override Action BackAction => Close;
}
