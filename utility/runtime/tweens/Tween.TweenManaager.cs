using Ketterlin;

namespace KetterlinWIP;

public abstract partial class Tween
{
    /// <summary>Advances the running tweens, in the order in which they were started.</summary>
    public static class TweenManaager
    {
        private static List<Tween> _runningTweens = [];

        /// <summary>The tweens of the step under way, listed apart because setters may start and stop others.</summary>
        private static readonly List<Tween> _due = [];

        [StartUp(StartUpStage.Earliest)]
        public static void Init()
        {
            _runningTweens.ForEach(dropped => dropped.OnStopped());
            _runningTweens = [];
            Runtime.UpdateCallback -= Update;
            Runtime.UpdateCallback += Update;
        }

        public static void RunTween(Tween tween)
        {
            if (!tween._isRunning)
            {
                tween.OnStarted();
                _runningTweens.Add(tween);
                JoinCurrentFrame(tween);
            }
        }

        public static void StopRunningTween(Tween tween)
        {
            if (tween._isRunning)
            {
                tween.OnStopped();
                _runningTweens.Remove(tween);
            }
        }

        /// <summary>A tween that a setter starts meanwhile takes its first step in this frame too.</summary>
        public static void Update()
        {
            _due.AddRange(_runningTweens);
            try
            {
                for (var i = 0; i < _due.Count; i++)
                {
                    Advance(_due[i]);
                }
            }
            finally
            {
                _due.Clear();
            }
        }

        // No tween is due twice, or one that restarts itself would never let the frame end.
        private static void JoinCurrentFrame(Tween tween)
        {
            if (!_due.IsEmpty())
            {
                _due.AddIfNotContained(tween);
            }
        }

        private static void Advance(Tween tween)
        {
            if (!tween._isRunning || tween._isPaused)
            {
                return;
            }

            tween.Update(tween._useUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
            if (tween.IsComplete)
            {
                tween.OnCompleted();
                _runningTweens.Remove(tween);
            }
        }
    }
}
