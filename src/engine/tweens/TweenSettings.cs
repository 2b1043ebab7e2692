namespace Pastime.Engine;

/// <summary>Sets up a tween that has just been made. Each call returns the tween, so they chain.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Ease(Ease ease, float overshoot = Easing.Overshoot)
        {
            tween.Shape = (ease, overshoot, null);
            return tween;
        }

        /// <summary>The curve's whole length is spread over the tween.</summary>
        public T Ease(Curve curve) => tween.Ease(part => curve.At(part * curve.Length));

        public T Ease(Func<float, float> ease)
        {
            tween.Shape = tween.Shape with { Custom = ease };
            return tween;
        }

        public T Delay(float seconds)
        {
            tween.Lead = seconds;
            return tween;
        }

        /// <summary>Plays so many times in all; there and back are two.</summary>
        public T Loops(int count, LoopKind kind = LoopKind.Restart)
        {
            tween.Looping = (count == 0 ? 1 : count, kind);
            return tween;
        }

        public T Forever(LoopKind kind = LoopKind.Restart) => tween.Loops(-1, kind);

        /// <summary>Runs whatever the time scale is: for what moves while the game is paused.</summary>
        public T RealTime(bool on = true)
        {
            tween.OnRealTime = on;
            return tween;
        }

        /// <summary>Marks the tween for <see cref="Tweens.KillId"/>.</summary>
        public T Id(object id)
        {
            tween.Label = id;
            return tween;
        }

        public T OnStart(Action? action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnUpdate(Action? action)
        {
            tween.Updated += action;
            return tween;
        }

        /// <summary>Not called when the tween is killed or its owner is destroyed first.</summary>
        public T OnComplete(Action? action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
