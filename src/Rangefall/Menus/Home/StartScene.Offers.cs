/*
 * Builds the two offers in front of the stall: the gift box on its stump, and the sign that pays
 * coins for a video. Each has a Shootable root that takes the hits, with its looks placed relative
 * to OfferMiddle above the ground, and a price or time pill placed by screen position. The gift's
 * controller sits on that root and drives lid, glow and clock through its state, while the video's
 * controller has a separate node and is given the root's HittedController.
 */
using Rangefall.Art;
using Rangefall.Art.Home;
using Rangefall.Art.Sceneries;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Game.Targets;
using Rangefall.Services.Ads;

namespace Rangefall.Menus.Home;

public static partial class StartScene
{
    private const float OfferX = 2.35f;
    private const float OfferZ = 0.55f;
    private const float OfferMiddle = 0.7f;

    // The pills are seen under their offers, but float much nearer, where no bush or rock can cover them.
    private const float PillZ = -3.5f;
    private const float PillScreenX = 215;
    private const float PillScreenY = -478;

    private static Color PillColor => Palette.Ink.WithAlpha(0.85f);

    private static TextStyle PillStyle => TextStyles.Label.Sized(20).Bare(Color.White);

    private static Node[] GiftOnStump(Node captions)
    {
        var foot = new Vector3(OfferX, Stage.GroundY, OfferZ);
        var lid = HomeModels.All["GiftLid"].ToNode("Lid").At(0, Gift.BoxHeight, 0);
        // The root stands OfferMiddle above the ground, so taking that off puts the present's base
        // exactly on top of the stump.
        var present = new Node("Present").At(0, Gift.StumpHeight - OfferMiddle, 0)
            .With(HomeModels.All["GiftBox"].ToNode("Box").Turned(0, 42, 0).With(lid));
        var effect = new Node("Glory").At(0, 0.25f, 0).Hidden()
            .With(HomeModels.Halo(1, Palette.RewardTop).ToNode("Halo").At(0, -0.25f, 0.3f), Sparkles.Rising());
        var digits = Skin.Text(out var time, PillStyle).Sized(86);
        var clock = Skin.Pill(30, PillColor, Skin.FlatIcon(Icons.Clock, 20), digits);
        var (animator, shake) = (LidAnimator(lid), Shake(present, 16));
        var button = new FreeGiftHitButtonController
        {
            CountDownText = time,
            CountDownPanel = captions.AddChild(OfferPill(clock, PillScreenX)),
            MyAnimator = animator,
            MyTweenAnimation = shake,
            GiftEffect = effect,
        };
        var twinkle = Sparkles.Twinkling((-0.85f, 0.2f, 0.3f), (0.68f, 0.62f, 0.2f));
        return
        [
            HomeModels.All["Stump"].ToNode("Stump", isStill: true).At(foot),
            HomeModels.Shadow(1.15f).ToNode("Shadow", isStill: true).At(foot + Vector3.Up * 0.06f),
            Shootable("Gift", foot + Vector3.Up * OfferMiddle, OfferBox(side: 1), present, effect, twinkle)
                .With(animator, shake, button),
        ];
    }

    private static Animator LidAnimator(Node lid)
    {
        // Share 0 is the closed lid and 1 the open one. This swings from 1 up to 1.18, down to
        // 0.82 and back to 1, so the loop has no seam, and it takes over smoothly where the
        // opening clip ends.
        var hover = new AnimationClip(1.6f, t => Lift(1 + 0.18f * float.SinPi(2 * t))) { Loops = true };
        var open = new AnimationClip(0.45f, t => Lift(Ease.OutBack.At(t))) { Next = hover };
        var close = new AnimationClip(0.25f, t => Lift(1 - Ease.InQuad.At(t)));
        return new Animator()
            .OnBool(FreeGiftHitButtonController.OpenParameter, true, open)
            .OnBool(FreeGiftHitButtonController.OpenParameter, false, close);

        void Lift(float share) =>
            lid.At(0.16f * share, Gift.BoxHeight + 0.05f * share, 0).Turned(10 * share, 0, -24 * share);
    }

    private static Node[] VideoOffer()
    {
        var place = new Vector3(-OfferX, Stage.GroundY + OfferMiddle, OfferZ);
        var set = HomeModels.All["VideoSign"].ToNode("Set").At(0, -OfferMiddle, 0).Turned(0, -8, 0);
        var reward = OfferPill(Skin.Pill(30, PillColor, Skin.Price(out var coins, PillStyle)), -PillScreenX);
        var sign = Shootable(
            "Video",
            place,
            OfferBox(side: -1),
            set,
            HomeModels.Shadow(0.95f).ToNode("Shadow").At(0, 0.06f - OfferMiddle, 0),
            reward.At(reward.LocalPosition - place));
        var shake = Shake(set, 10);
        var button = new WatchAdButtonController
        {
            HitController = sign.Require<HittedController>(),
            ShakeAnimate = shake,
            CoinText = coins,
        };

        // The button has a node of its own, since it goes on working while its sign is hidden.
        return [sign.With(shake), new Node("VideoButton").With(button)];
    }

    // On the line of sight before the offer: around it, a box would catch bullets meant for the outer signs.
    private static BoxCollider OfferBox(float side) =>
        new() { Center = new(0.28f * side, 0.48f, 1.2f), Size = new(1.05f, 1.25f, 0.5f) };

    private static Node OfferPill(UiNode pill, float screenX) =>
        Lettering(PillZ, pill).At(screenX / PixelsPerUnit(PillZ), CameraY + PillScreenY / PixelsPerUnit(PillZ), PillZ);
}
