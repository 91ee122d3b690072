namespace Ketterlin;

public static partial class Runtime
{
    private abstract class Pump : Script
    {
        protected override void OnWake()
        {
            WakeCallback?.Invoke();
            SceneObject.KeepAcrossLoads();
            SceneObject.HideFlags = HideFlags.HiddenAndNeverSaved;
        }
    }

    private sealed class RuntimeUpdatePump : Pump
    {
        protected override void OnStart() => StartCallback?.Invoke();

        protected override void OnEnable() => EnableCallback?.Invoke();

        protected override void OnDisable() => DisableCallback?.Invoke();

        protected override void OnUpdate() => UpdateCallback?.Invoke();

        protected override void OnLateUpdate() => LateUpdateCallback?.Invoke();

        protected override void OnFixedUpdate() => FixedUpdateCallback?.Invoke();

        protected override void OnFocusChange(bool hasFocus) => ApplicationFocusCallback?.Invoke(hasFocus);

        protected override void OnPauseChange(bool isPaused) => ApplicationPauseCallback?.Invoke(isPaused);

        protected override void OnQuit() => ApplicationQuitCallback?.Invoke();

        protected override void OnGui() => GuiCallback?.Invoke();

        protected override void OnPreCull() => PreCullCallback?.Invoke();

        protected override void OnPreRender() => PreRenderCallback?.Invoke();

        protected override void OnPostRender() => PostRenderCallback?.Invoke();
    }

    private sealed class RuntimeEarlyUpdatePump : Pump
    {
        public override int ExecutionOrder => int.MinValue;

        protected override void OnUpdate() => BeforeUpdateCallback?.Invoke();

        protected override void OnLateUpdate() => BeforeLateUpdateCallback?.Invoke();
    }

    private sealed class RuntimeLateUpdatePump : Pump
    {
        public override int ExecutionOrder => int.MaxValue;

        protected override void OnUpdate() => AfterUpdateCallback?.Invoke();

        protected override void OnLateUpdate() => AfterLateUpdateCallback?.Invoke();
    }
}
