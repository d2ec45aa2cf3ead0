namespace Tarvo.Engine;

/// <summary>Tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(() => transform.Position, value => transform.Position = value, to, seconds).For(transform);

        public Tween TweenLocalY(float to, float seconds) =>
            Tween.To(() => transform.LocalY, value => transform.LocalY = value, to, seconds).For(transform);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, seconds).For(transform);

        /// <summary>
        /// Moves from where it stands through world points, covering equal distances in equal shares of the way.
        /// </summary>
        public Tween TweenPath(IEnumerable<Vector3> points, float seconds, PathShape shape = PathShape.CatmullRom)
        {
            var path = new TweenPath([transform.Position, .. points], shape);
            return Tween.Over(seconds, t => transform.Position = path.At(t)).For(transform);
        }
    }
}
