namespace Engine;

/// <summary>
/// A component that can be switched off and that receives the engine's notices. An exception in a hook is logged and
/// ends that call, not the game.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _hasWoken;
    private bool _isRetiring;

    [field: Serialised]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_hasWoken)
            {
                SyncLifecycle();
            }
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>: while the per-frame hooks run.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Lower orders wake, start and update first. It must not change.</summary>
    public virtual int ExecutionOrder => 0;

    internal bool HasStarted { get; private set; }

    /// <summary>One bit for each <see cref="BehaviourList"/> that holds this behaviour.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>Once, when the object is first active in a loaded scene, even if this behaviour is switched off.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame hook, and after all that was loaded with it has woken.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update and before the routines: the stage of animators and feedback players.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Each drawn frame: the time for immediate-mode drawing.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnPreCull() { }

    protected virtual void OnPreRender() { }

    protected virtual void OnPostRender() { }

    protected virtual void OnFocusChange(bool hasFocus) { }

    protected virtual void OnPauseChange(bool isPaused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, for a behaviour that has woken. It still counts as alive during the call.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Sends whichever of wake, enable and disable the state of the behaviour and its object now calls for.</summary>
    internal virtual void SyncLifecycle()
    {
        if (!_hasWoken && !_isRetiring && SceneObject.IsActiveInHierarchy)
        {
            _hasWoken = true;
            Send(Hook.Wake);
        }

        var shouldRun = Enabled && !_isRetiring && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Hooks.Enlist(this);
        }

        Send(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        if (IsActiveAndEnabled && !HasStarted)
        {
            HasStarted = true;
            Send(Hook.Start);
        }
    }

    internal override void Retire()
    {
        if (_isRetiring)
        {
            return;
        }

        _isRetiring = true;
        if (_hasWoken)
        {
            SyncLifecycle();
            Send(Hook.Destroy);
        }

        base.Retire();
    }

    internal void Send(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Failure(this, $"On{hook}", exception);
        }
    }

    private void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.Wake: OnWake(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.FixedUpdate: OnFixedUpdate(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Gui: OnGui(); break;
            case Hook.PreCull: OnPreCull(); break;
            case Hook.PreRender: OnPreRender(); break;
            case Hook.PostRender: OnPostRender(); break;
            case Hook.FocusChange: OnFocusChange(Application.HasFocus); break;
            case Hook.PauseChange: OnPauseChange(Application.IsPaused); break;
            case Hook.Quit: OnQuit(); break;
        }
    }
}
