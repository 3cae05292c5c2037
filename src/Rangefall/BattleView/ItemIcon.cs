/*
 * Registers the item pictures under a common folder prefix and loads them back through the same
 * prefix, so a table row needs only the bare icon name. Register has to run before Load can find
 * these pictures.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation;

namespace Rangefall.BattleView;

/// <summary>Finds the picture of an item by the icon name in its table row.</summary>
public static class ItemIcon
{
    public const string Folder = "Prefabs/UIPrefabs/Common/";
    public const string GunLock = "GunLock";
    public const string LockImage = "LockImage";
    /// <summary>
    /// The key is built from this value and not from the constant's name, so table rows and callers
    /// have to use "ItemNormalImage".
    /// </summary>
    public const string NormalImage = "ItemNormalImage";
    public const string SelectedImage = "ItemSelectedImage";

    public static Sprite? Load(string icon) => ResourceCache.Load<Sprite>(Folder + icon);

    public static void Register()
    {
        foreach (var name in ItemPictures.All.Names)
        {
            // Each pass of a foreach has its own name variable, so each stored function looks up
            // its own picture.
            Resources.Register(Folder + name, () => ItemPictures.All[name]);
        }

        Resources.Register(Folder + "Gold", () => Icons.Coin.Flat(64));
        Resources.Register(Folder + "Video", () => Icons.Video.Inked(64));
        Resources.Register(Folder + GunLock, () => Icons.Lock.Inked(64, Palette.Locked));
        Resources.Register(Folder + LockImage, () => Icons.Lock.Inked(36));
        Resources.Register(Folder + NormalImage, () => Plates.Tile);
        Resources.Register(Folder + SelectedImage, () => Plates.ChosenTile);
    }
}
