using Rangefall.Game;
using Rangefall.Game.Levels;

namespace Rangefall.BattleView.Skeet;

/// <summary>
/// The skeet mode's launch points. They lie out of sight below the ground's far edge, and at their top speed a clay
/// still turns over beneath the HUD.
/// </summary>
public static class SkeetTraps
{
    public static Node[] Build() =>
    [
        Trap("1", new(-6.5f, -4, 15), velocity: new(4, 13.2f, 0.9f), topSpeedFactor: 1.3f, scatter: 3),
        Trap("2", new(6.5f, -4, 15), velocity: new(-4, 13.2f, 0.9f), topSpeedFactor: 1.3f, scatter: 3),
        Trap("3", new(0, -5.5f, 22), velocity: new(0, 15.3f, 1), topSpeedFactor: 1.25f, scatter: 9),
        Trap("4", new(-10, -6, 30), velocity: new(5.1f, 16.4f, 0.8f), topSpeedFactor: 1.25f, scatter: 3),
        Trap("5", new(10, -6, 31), velocity: new(-5.1f, 16.4f, 0.8f), topSpeedFactor: 1.25f, scatter: 3),
    ];

    /// <param name="velocity">That of a clay in the first stage.</param>
    /// <param name="scatter">The degrees by which a launch may lean to either side.</param>
    private static Node Trap(string name, Vector3 position, Vector3 velocity, float topSpeedFactor, float scatter) =>
        new Node(name)
        {
            Tag = Tags.ItemGeneratePoint,
            LocalPosition = position,
            LocalRotation = Quaternion.Looking(velocity),
        }.With(new ItemGenerateInfo
        {
            Speed = velocity.Length(),
            MaxSpeed = velocity.Length() * topSpeedFactor,
            RandomDirectionRotation1 = new Vector3(-1, 0, -scatter),
            RandomDirectionRotation2 = new Vector3(2, 0, scatter),
        });
}
