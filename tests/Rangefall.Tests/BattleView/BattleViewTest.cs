using Rangefall.BattleView;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;

namespace Rangefall.Tests.BattleView;

/// <summary>
/// A game that can be taken into a normal battle in which nothing is thrown unless the test throws it.
/// </summary>
public abstract class BattleViewTest : IDisposable
{
    protected static readonly Vector2 EmptySky = new(320, 800);

    protected TestGame Game { get; } = TestGame.Start();

    protected static GameViewController View => GameController.Instance.MyGameViewer!;

    protected static PlayerModel Player => GameController.Instance.PlayerModel;

    protected static int Reserve => Player.CurrentAttribute[PlayerAttribute.AmmunitionCount];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The first argument of each such event that is sent from now on.</summary>
    protected static List<int> Hear(GlobalEvent wanted)
    {
        var heard = new List<int>();
        GlobalNofitier.Instance.OnEvent += (e, args) => heard.AddRange(e == wanted ? [args.Arg0] : []);
        return heard;
    }

    protected static T Widget<T>()
        where T : Component => View.Node.GetInChildren<T>(includeHidden: true)!;

    protected void StartQuietBattle()
    {
        Game.Save.MyHintManager.FirstHintGuide = false;
        Game.StartMode();
        LevelController.Instance!.IsEnabled = false;
        ItemGenerator.Instance.Reset();
        Game.Run(0.5f);
    }

    protected void Fire(int shots)
    {
        for (var i = 0; i < shots; i++)
        {
            Game.Tap(EmptySky);
            Game.Run(0.3f);
        }
    }
}
