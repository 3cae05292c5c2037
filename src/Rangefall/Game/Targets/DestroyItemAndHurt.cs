namespace Rangefall.Game.Targets;

/// <summary>The ground: it raises dust where a target strikes it, and ends those that have had their flight.</summary>
public sealed class DestroyItemAndHurt : Component
{
    protected override void OnContact(Contact contact)
    {
        var other = contact.Body?.Node ?? contact.Other.Node;
        if (other.Tag != Tags.Item)
        {
            return;
        }

        if (Resources.Find<Template>(TargetPaths.GroundDust) is { } dust)
        {
            Pools.Particles.Spawn(dust, other.Position with { Y = Node.Position.Y }, Quaternion.Identity);
        }

        if (other.Get<HittedController>() is { CanDamage: true } target)
        {
            target.DestroyOnGound();
        }
    }
}
