namespace Engine;

/// <summary>Design data that belongs to no scene. Every copy of an object that refers to it shares it.</summary>
public abstract class DataAsset : EngineObject
{
    public override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            base.DestroyNow();
            Notices.Guard($"{nameof(OnDestroy)} of {this}", OnDestroy, this);
        }
    }

    internal void Enable() => Notices.Guard($"{nameof(OnEnable)} of {this}", OnEnable, this);

    /// <summary>When the asset comes into use by being filed in the <see cref="ResourceFolder"/>.</summary>
    protected internal virtual void OnEnable() { }

    protected virtual void OnDestroy() { }
}
