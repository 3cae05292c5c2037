namespace Rangefall.Engine.Animation;

/// <summary>Starts tweens on nodes, and moves them on once a frame.</summary>
public static class Tweener
{
    private static readonly List<Tween> _tweens = [];

    extension(Node node)
    {
        /// <summary>Tweens anything: the action is given the eased progress, from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> apply) => Keep(new Tween(node, seconds, apply));

        public Tween Animate(float from, float to, float seconds, Action<float> apply) =>
            node.Animate(seconds, t => apply(float.Lerp(from, to, t)));

        public Tween MoveTo(Vector3 position, float seconds) =>
            Glide(node, node.Position, position, seconds, value => node.Position = value);

        public Tween MoveLocallyTo(Vector3 position, float seconds) =>
            Glide(node, node.LocalPosition, position, seconds, value => node.LocalPosition = value);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Glide(node, node.LocalScale, scale, seconds, value => node.LocalScale = value);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns the short way to a local rotation.</summary>
        public Tween RotateTo(Quaternion rotation, float seconds)
        {
            var from = node.LocalRotation;
            return node.Animate(seconds, t => node.LocalRotation = Quaternion.Slerp(from, rotation, t));
        }

        /// <summary>Turns about an axis of its own for ever, one full turn in that many seconds.</summary>
        public Tween Spin(Vector3 axis, float seconds)
        {
            var from = node.LocalRotation;
            return node.Animate(seconds, t => node.LocalRotation = from * Quaternion.About(axis, 360 * t))
                .Eased(Ease.Linear)
                .Looping();
        }

        /// <summary>Swells by an amount and settles back to the present scale.</summary>
        public Tween PunchScale(float amount, float seconds, int swings = 1) => Sway(
            node, "scale", seconds, () => node.LocalScale,
            (rest, t) => node.LocalScale = rest + new Vector3(amount * Easing.Wobble(t, swings)));

        /// <summary>Shakes to either side of the present local position.</summary>
        public Tween ShakePosition(Vector3 reach, float seconds, int swings = 6) => Sway(
            node, "position", seconds, () => node.LocalPosition,
            (rest, t) => node.LocalPosition = rest + reach * Easing.Wobble(t, swings));

        /// <summary>Rocks by these Euler angles to either side of the present local rotation.</summary>
        public Tween ShakeRotation(Vector3 angles, float seconds, int swings = 6) => Sway(
            node, "rotation", seconds, () => node.LocalRotation,
            (rest, t) => node.LocalRotation = rest * Quaternion.Euler(angles * Easing.Wobble(t, swings)));

        /// <summary>Stops every tween of this node where it is.</summary>
        public void StopTweens() => ForEachOf(node, static tween => tween.Stop());

        /// <summary>Brings every tween of this node to its end. Tweens that those start in turn run on.</summary>
        public void CompleteTweens() => ForEachOf(node, static tween => tween.Complete());
    }

    internal static void Run()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance();
            }
            catch (Exception exception)
            {
                _tweens[i].Stop();
                Log.Error(exception);
            }
        }

        _tweens.RemoveAll(static tween => !IsKept(tween));
    }

    internal static void Reset() => _tweens.Clear();

    private static bool IsKept(Tween tween) => tween.IsListed = tween.IsRunning;

    private static Tween Glide(Node node, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        node.Animate(seconds, t => apply(Vector3.Lerp(from, to, t)));

    // A sway that began in the middle of another would take a swollen value for the resting one.
    private static Tween Sway<T>(Node node, string what, float seconds, Func<T> read, Action<T, float> apply)
    {
        var rest = default(T);
        var sway = new Tween(node, seconds, t => apply(rest!, t))
        {
            Sways = what,
            Begin = () =>
            {
                StopSway(node, what);
                rest = read();
            },
        };
        sway.Begin();
        return Keep(sway).Eased(Ease.Linear);
    }

    private static void StopSway(Node node, string what)
    {
        for (var i = _tweens.Count - 1; i >= 0; i--)
        {
            if (_tweens[i].IsRunning && _tweens[i].Owner == node && _tweens[i].Sways == what)
            {
                _tweens[i].Stop();
                return;
            }
        }
    }

    private static void ForEachOf(Node node, Action<Tween> action)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Owner == node)
            {
                action(_tweens[i]);
            }
        }
    }

    internal static Tween Keep(Tween tween)
    {
        if (!tween.IsListed)
        {
            _tweens.Add(tween);
            tween.IsListed = true;
        }

        return tween;
    }
}
