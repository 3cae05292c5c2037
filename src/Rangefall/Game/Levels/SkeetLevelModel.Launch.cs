/*
 * Replaces the spawner's way of placing targets with launches from traps in the scene. Init
 * collects the active trap nodes and swaps in its own delegate, which the spawner then calls for a
 * body to be launched; OnDestroy puts the former delegate back, because the spawner is shared with
 * other modes.
 */
using Rangefall.Foundation;
using Rangefall.Game.Targets;

namespace Rangefall.Game.Levels;

public sealed partial class SkeetLevelModel
{
    private readonly List<ItemGenerateInfo> _itemGenerateInfos = [];
    private Action<Body, int>? _oldDelegate;
    private float _speedFactor = 1;

    public override void Init()
    {
        base.Init();
        _oldDelegate = Spawner.ItemGeneratePosVelDelegate;
        Spawner.ItemGeneratePosVelDelegate = ItemGenerateDelegate;
        var nodes = SceneLoader.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());
        foreach (var node in nodes.Where(node => node is { Tag: Tags.ItemGeneratePoint, IsActive: true }))
        {
            if (node.Get<ItemGenerateInfo>() is { } point)
            {
                _itemGenerateInfos.Add(point);
            }
            else
            {
                Logger.LogWarningFormat($"ItemGenerateInfo not found in gameobject:{node.Name}");
            }
        }
    }

    public override void OnDestroy()
    {
        if (_oldDelegate is not null)
        {
            Spawner.ItemGeneratePosVelDelegate = _oldDelegate;
        }
    }

    private ItemGenerateInfo GetRandomGenerate() => Rand.Pick(_itemGenerateInfos);

    private void ItemGenerateDelegate(Body body, int spawnerPoint)
    {
        // Each character of Positions names one trap node, and a repeated one weighs more: "AAB"
        // picks A two times in three. The text must not be empty, and CurrentWaveData must be set
        // before the first launch.
        var name = CurrentWaveData.Positions.Substring(Rand.Range(0, CurrentWaveData.Positions.Length), 1);
        var point = _itemGenerateInfos.Find(candidate => candidate.Node.Name == name);
        if (point is null)
        {
            Logger.LogErrorFormat($"gen pos name not found, pos={name}, use random one");
            point = GetRandomGenerate();
        }

        body.Node.Get<CustomGravity>()?.IsEnabled = true;
        point.Launch(body, _speedFactor);
    }
}
