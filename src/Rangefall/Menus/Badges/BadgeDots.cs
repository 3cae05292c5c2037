using Rangefall.Art.Skins;
using static Rangefall.Menus.Badges.NewMarkChecker;

namespace Rangefall.Menus.Badges;

/// <summary>Puts red dots on the corners of buttons.</summary>
public static class BadgeDots
{
    extension(UiNode button)
    {
        /// <summary>Gives the button a dot that shows while something of that kind waits.</summary>
        public UiNode Badged(NewCheckerType type)
        {
            var beat = new TweenPlayer(dot => dot.PunchScale(0.5f, 0.9f, swings: 3)) { PlaysOnEnable = false };
            return button.With(Skin.Dot().With(beat).As(out var mark))
                .With(new NewMarkChecker { CheckerType = type, NewMark = mark, MyTweenAnimation = beat });
        }

        /// <summary>Gives the button a dot that shows while there is a weapon that the player has not seen.</summary>
        public UiNode BadgedForNewWeapons() =>
            button.With(Skin.Dot().As(out var mark)).With(new NewWeaponWatcher { HintObject = mark });
    }
}
