/*
 * Offers the ready-made tweens of scene objects, visuals and images. Each animated value has one
 * shared Property, which reads and writes it as a Vector4, so that one kind of tween serves
 * numbers, pairs and colours. The public methods pack the end value the same way and pass it to
 * Property.To, whose tween enters the runner's list on creation and needs no further call to play.
 * Paths and shakes have no fixed end value to hand over and are built separately.
 */
namespace Emberwing.Engine;

/// <summary>The tweens of objects and visuals. Each takes the end value and the duration in seconds.</summary>
public static class Tweens
{
    private static readonly Property<SceneObject> Position = Pair(o => o.Position, (o, v) => o.Position = v);
    private static readonly Property<SceneObject> Local = Pair(o => o.LocalPosition, (o, v) => o.LocalPosition = v);
    private static readonly Property<SceneObject> Offset = Pair(o => o.Offset, (o, v) => o.Offset = v);
    private static readonly Property<SceneObject> Scale = Pair(o => o.LocalScale, (o, v) => o.LocalScale = v);
    private static readonly Property<SceneObject> Tilt = Pair(o => o.Tilt, (o, v) => o.Tilt = v);
    private static readonly Property<SceneObject> Size = Pair(o => o.Size, (o, v) => o.Size = v);
    /// <summary>
    /// Static fields are set in the order they are written, so the axis properties must stay below
    /// Position and Local, which they are made from.
    /// </summary>
    private static readonly Property<SceneObject> X = Position.Axis(0);
    private static readonly Property<SceneObject> Y = Position.Axis(1);
    private static readonly Property<SceneObject> LocalX = Local.Axis(0);
    private static readonly Property<SceneObject> LocalY = Local.Axis(1);
    /// <summary>
    /// The one-number constructor fills all four channels with the rotation; only X is read back.
    /// </summary>
    private static readonly Property<SceneObject> Rotation = new(o => new(o.Rotation), (o, v) => o.Rotation = v.X);
    private static readonly Property<SceneObject> GroupAlpha = new(o => new(o.Alpha), (o, v) => o.Alpha = v.X);
    private static readonly Property<Visual> Alpha = new(o => new(o.Alpha), (o, v) => o.Alpha = v.X);
    private static readonly Property<Image> Fill = new(o => new(o.FillAmount), (o, v) => o.FillAmount = v.X);
    /// <summary>
    /// Alpha travels as the fourth channel, so a colour tween changes it along with the colour.
    /// </summary>
    private static readonly Property<Visual> Tint = new(
        o => Channels(o.Color),
        (o, v) => o.Color = new(v.X, v.Y, v.Z, v.W)
    );

    extension(SceneObject target)
    {
        // The object is passed twice: as the owner whose life bounds the tween, and as the subject
        // whose value changes.
        public ValueTween TweenMove(Vector2 to, float duration) => Position.To(target, target, new(to, 0, 0), duration);

        public ValueTween TweenMoveX(float to, float duration) => X.To(target, target, new(to), duration);

        public ValueTween TweenMoveY(float to, float duration) => Y.To(target, target, new(to), duration);

        public ValueTween TweenLocalMove(Vector2 to, float duration) =>
            Local.To(target, target, new(to, 0, 0), duration);

        public ValueTween TweenLocalMoveX(float to, float duration) => LocalX.To(target, target, new(to), duration);

        public ValueTween TweenLocalMoveY(float to, float duration) => LocalY.To(target, target, new(to), duration);

        /// <summary>Moves the object relative to its anchor, which stays right when the window changes.</summary>
        public ValueTween TweenOffset(Vector2 to, float duration) => Offset.To(target, target, new(to, 0, 0), duration);

        public ValueTween TweenScale(Vector2 to, float duration) => Scale.To(target, target, new(to, 0, 0), duration);

        public ValueTween TweenScale(float to, float duration) => target.TweenScale(new Vector2(to), duration);

        public ValueTween TweenSize(Vector2 to, float duration) => Size.To(target, target, new(to, 0, 0), duration);

        public ValueTween TweenTilt(Vector2 to, float duration) => Tilt.To(target, target, new(to, 0, 0), duration);

        /// <summary>Turns the object to a rotation in the world by the shortest way.</summary>
        public ValueTween TweenRotate(float to, float duration)
        {
            // Creation only puts the tween on the runner's list, so the flag is set before it
            // first plays.
            var tween = Rotation.To(target, target, new(to), duration);
            tween.IsAngle = true;
            return tween;
        }

        /// <summary>Turns the object by any number of degrees.</summary>
        public ValueTween TweenSpin(float degrees, float duration) => target.TweenRotate(degrees, duration).Relative();

        /// <summary>Fades the object with everything below it.</summary>
        public ValueTween TweenFade(float to, float duration) => GroupAlpha.To(target, target, new(to), duration);

        /// <summary>Follows a spline from the object's position through points in the world.</summary>
        public Tween TweenPath(IReadOnlyList<Vector2> waypoints, float duration, bool facesForward = false) =>
            new PathTween(target, waypoints, duration, facesForward);

        /// <summary>Shakes the object by up to <paramref name="strength"/> of its parent's units, fading out.</summary>
        public Tween TweenShake(float duration, float strength)
        {
            // The displacement that the shake has added to Offset so far; it must be taken out
            // again at the end.
            var shift = Vector2.Zero;
            void Shift(float left)
            {
                var next = Rng.InCircle(strength * left);
                // Adding only the difference swaps the old displacement for the new one and leaves
                // other changes to Offset in place: going from (2, 0) to (-1, 1) adds (-3, 1).
                target.Offset += next - shift;
                shift = next;
            }
            // The number runs from 1 to 0, so a strength of 8 allows 4 units at half time; Linear
            // replaces the default ease to make that fade even. The kill action runs after
            // completion as well as on an early kill, and a radius of 0 removes what is left of
            // the displacement.
            return Tween.Number(target, 1, 0, duration, Shift).Ease(Ease.Linear).OnKill(() => Shift(0));
        }

        /// <summary>Kills the tweens of the object and of its visuals.</summary>
        public void KillTweens(bool complete = false) => target.App.Tweens.Kill(target, complete);
    }

    /// <summary>
    /// The visual's owner is the tween's target, which is why KillTweens on the object ends this
    /// tween too.
    /// </summary>
    public static ValueTween TweenFade(this Visual visual, float to, float duration) =>
        Alpha.To(visual.Owner, visual, new(to), duration);

    public static ValueTween TweenColor(this Visual visual, Color to, float duration) =>
        Tint.To(visual.Owner, visual, Channels(to), duration);

    public static ValueTween TweenFill(this Image image, float to, float duration) =>
        Fill.To(image.Owner, image, new(to), duration);

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// The pair sits in X and Y; the other two channels stay zero and are ignored when writing.
    /// </summary>
    private static Property<SceneObject> Pair(Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set) =>
        new(o => new(get(o), 0, 0), (o, v) => set(o, new(v.X, v.Y)));

    /// <summary>Accessors made once, so that starting a tween allocates nothing but the tween.</summary>
    private sealed class Property<T>(Func<T, Vector4> get, Action<T, Vector4> set)
        where T : class
    {
        /// <summary>
        /// These wrappers hide the type of the subject, so one kind of tween can hold any of them.
        /// The cast back fits because To accepts only a T.
        /// </summary>
        private readonly Func<object, Vector4> read = subject => get((T)subject);
        private readonly Action<object, Vector4> write = (subject, value) => set((T)subject, value);

        /// <summary>
        /// Writing reads the whole value again and replaces one element, so the other axis keeps
        /// what it has by then: X set to 10 on an object at (3, 7) gives (10, 7). Tweens of X and Y
        /// can therefore run side by side.
        /// </summary>
        public Property<T> Axis(int axis) =>
            new(o => new(get(o)[axis]), (o, v) => set(o, get(o).WithElement(axis, v.X)));

        /// <summary>
        /// The target decides how long the tween lives and which kill reaches it; the subject is
        /// what gets read and written. They differ for visuals, where the target is the owner.
        /// </summary>
        public ValueTween To(SceneObject target, T subject, Vector4 end, float duration) =>
            new(target, subject, end, duration, read, write);
    }
}
