/*
 * Plays the drop clip on contact with a node tagged as ground and ignores other contacts;
 * GunViewController spawns the shell, pushes it and returns it to its pool.
 */
using Rangefall.Game;

namespace Rangefall.BattleView.GunViews;

/// <summary>An ejected shell, which clinks whenever it strikes the ground.</summary>
public sealed class BulletShell : Component
{
    public const string Path = "Prefabs/GunPrefabs/BulletShell";

    public required AudioClip DropClip { get; init; }

    public required AudioSource AudioSource { get; init; }

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Node.Tag == Tags.Ground)
        {
            AudioSource.PlayOneShot(DropClip);
        }
    }
}
