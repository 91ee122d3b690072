namespace Engine;

/// <summary>Each is named like its hook on <see cref="Script"/> less the "On".</summary>
internal enum ContactChange
{
    CollisionEnter,
    CollisionExit,
    TriggerEnter,
    TriggerExit,
}

/// <summary>News for one side of a pair, held back until the step is over and scripts may change the world.</summary>
internal readonly record struct ContactNotice(
    ContactChange Change,
    Collider Receiver,
    Collider Other,
    Collision? Collision = null
)
{
    public void Send()
    {
        if (!Receiver.IsAlive)
        {
            return;
        }
        var (own, bodyObject) = (Receiver.SceneObject, Receiver.Body?.SceneObject);
        SendTo(own);
        if (bodyObject is not null && bodyObject != own)
        {
            SendTo(bodyObject);
        }
    }

    private void SendTo(SceneObject target)
    {
        foreach (var script in target.GetComponents<Script>())
        {
            if (script.IsActiveAndEnabled)
            {
                script.SendContact(this);
            }
        }
    }
}
