namespace Engine;

// These reach the scripts on a collider's object and on its body's object, after the step in which it happened.
// Nothing is said about a pair that ends because one of them is disabled or destroyed.
public abstract partial class Script
{
    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionExit(Collider other) { }

    /// <summary>One of the two colliders is a trigger, and at least one belongs to a body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void SendContact(ContactNotice notice)
    {
        try
        {
            // csharpier-ignore
            switch (notice.Change)
            {
                case ContactChange.CollisionEnter: OnCollisionEnter(notice.Collision!); break;
                case ContactChange.CollisionExit: OnCollisionExit(notice.Other); break;
                case ContactChange.TriggerEnter: OnTriggerEnter(notice.Other); break;
                case ContactChange.TriggerExit: OnTriggerExit(notice.Other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(this, $"On{notice.Change}", exception);
        }
    }
}
