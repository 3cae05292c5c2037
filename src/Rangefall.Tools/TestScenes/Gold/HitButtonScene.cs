/*
 * Sets up a piggy bank to shoot at, with a halo behind it, a gold counter and the picture
 * shortcut. A hit raises the event of the HittedController, and the TestHitButton on the same node
 * answers it by adding gold, which the counter then shows.
 */
using Rangefall.Art;
using Rangefall.Art.Home;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Art.Targets;
using Rangefall.Foundation.Sound;
using Rangefall.Game;
using Rangefall.Game.Levels;
using Rangefall.Game.Targets;

namespace Rangefall.Tools.TestScenes.Gold;

/// <summary>The shootable gold button: a piggy bank that never breaks.</summary>
internal static class HitButtonScene
{
    public const string Id = "TestHitButton";

    /// <summary>
    /// Shared by the target, the halo and the depth the gun shoots at, so they move together.
    /// </summary>
    private static readonly Vector3 _place = new(0, 2.6f, 6);

    public static Node[] Build()
    {
        // The gun shoots at this depth, wherever it is pointed.
        ItemGenerator.Instance.ItemGenerateZ = _place.Z;
        // Takes the sum from the constant that is paid out, so the text reads 100 and follows any
        // change.
        var hint = Skin.Literal($"Every hit pays {TestHitButton.GoldPerHit} gold", TextStyles.Popup);
        return
        [
            TestScene.Root(Id, "Gold button", GoldCounter.Build(), hint.Anchored(Anchor.Top, y: -220))
                .With(PictureShortcut.Build()),
            HomeModels.Halo(radius: 3.6f, Palette.RewardTop).ToNode("Halo").At(_place + 2 * Vector3.Forward),
            TargetLook.Of(TargetModels.All["PiggyBank"], Layers.Item).Named("PiggyBank").At(_place).Scaled(2.2f).With(
                new Body { IsKinematic = true, FrozenPosition = Axes.All, FrozenRotation = Axes.All },
                SoundSetup.Source(),
                new HittedController { Invincible = true, HitClip = ItemSounds.GainGold[0] },
                new TestHitButton()),
        ];
    }
}
