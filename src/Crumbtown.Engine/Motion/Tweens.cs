namespace Crumbtown.Engine.Motion;

/// <summary>The motions that a node can make. Each reads its start value when it begins.</summary>
public static class Tweens
{
    /// <summary>Stops every motion on the stage.</summary>
    public static void KillAll() => App.Current.Scheduler.ForEach(tween => tween.IsMotion, tween => tween.Kill());

    extension(Node node)
    {
        public Sequence Sequence() => new(node);

        /// <summary>Calls <paramref name="apply"/> with an eased progress from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> apply) => new(node, seconds, () => apply);

        public Tween Animate(float from, float to, float seconds, Action<float> set) =>
            node.Animate(seconds, t => set(float.Lerp(from, to, t)));

        public Tween MoveTo(Vector2 position, float seconds) =>
            node.To(() => node.Position, value => node.Position = value, position, seconds);

        public Tween MoveToWorld(Vector2 position, float seconds) =>
            node.To(() => node.WorldPosition, value => node.WorldPosition = value, position, seconds);

        public Tween MoveToScreen(Vector2 position, float seconds) =>
            node.To(() => node.ScreenPosition, value => node.ScreenPosition = value, position, seconds);

        public Tween MoveBy(Vector2 offset, float seconds) => new(node, seconds, () =>
        {
            var from = node.Position;
            return t => node.Position = from + offset * t;
        });

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) => node.To(() => node.Scale, value => node.Scale = value, scale, seconds);

        public Tween RotateTo(float degrees, float seconds) =>
            node.To(() => node.Rotation, value => node.Rotation = value, degrees, seconds);

        /// <summary>Fades the node and all below it, through its <see cref="OpacityGroup"/>, which is added if it has none.</summary>
        public Tween FadeTo(float alpha, float seconds)
        {
            var group = node.GetOrAdd<OpacityGroup>();
            return node.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds);
        }

        /// <summary>
        /// Springs the scale out and back; <paramref name="vibrato"/> is swings a second, <paramref name="elasticity"/> the share of the
        /// back swing.
        /// </summary>
        public Tween PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.Swell(seconds, t => new Vector2(amount * Spring(t, vibrato * seconds, elasticity)));

        public Tween PunchPosition(Vector2 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.Displace(seconds, t => amount * Spring(t, vibrato * seconds, elasticity));

        public Tween ShakePosition(float strength, float seconds, int vibrato = 10) =>
            node.Displace(seconds, t => strength * Jitter(t, vibrato * seconds));

        public Tween ShakeScale(float strength, float seconds, int vibrato = 10) =>
            node.Swell(seconds, t => strength * Jitter(t, vibrato * seconds));

        /// <summary>Stops the node's motions where they are; its delays go on.</summary>
        public void KillTweens() => node.ForEachMotion(tween => tween.Kill());

        /// <summary>Puts back what the node's motions started from, and stops them.</summary>
        public void RewindTweens() => node.ForEachMotion(tween => tween.Rewind());

        public void CompleteTweens() => node.ForEachMotion(tween => tween.Complete());

        /// <summary>Cancels the node's motions, delays and awaits.</summary>
        public void CancelAll() => App.Current.Scheduler.ForEach(tween => tween.Owner == node, tween => tween.Cancel());

        private void ForEachMotion(Action<Tween> action) =>
            App.Current.Scheduler.ForEach(tween => tween.Owner == node && tween.IsMotion, action);

        private Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) => new(node, seconds, () =>
        {
            var from = get();
            return t => set(Vector2.Lerp(from, to, t));
        });

        private Tween To(Func<float> get, Action<float> set, float to, float seconds) => new(node, seconds, () =>
        {
            var from = get();
            return t => set(float.Lerp(from, to, t));
        });

        private Tween Displace(float seconds, Func<float, Vector2> offset) =>
            new Wobble(node, seconds, ofScale: false, offset).Eased(Ease.Linear);

        private Tween Swell(float seconds, Func<float, Vector2> offset) =>
            new Wobble(node, seconds, ofScale: true, offset).Eased(Ease.Linear);
    }

    /// <summary>Fades this one graphic.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.Node.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    private static float Spring(float t, float swings, float elasticity)
    {
        var wave = MathF.Sin(t * MathF.PI * Math.Max(2, MathF.Floor(swings))) * (1 - t);
        return wave < 0 ? wave * elasticity : wave;
    }

    private static Vector2 Jitter(float t, float swings) => new(Spring(t, swings, 1), -0.6f * Spring(t, swings * 1.4f + 1, 1));
}
