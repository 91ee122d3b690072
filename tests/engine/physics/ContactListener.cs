/*
 * Turns collision, trigger and pointer callbacks into short words in the order they arrive, so
 * that a test can compare a whole history at once.
 */
namespace Engine.Tests;

/// <summary>Writes down what colliders and the pointer tell it.</summary>
internal sealed class ContactListener : Script
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Replaced by each new hit and kept after parting, so it is null until the first one.
    /// </summary>
    public Collision? LastCollision { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        LastCollision = collision;
        Heard.Add("hit");
    }

    protected override void OnCollisionExit(Collider other) => Heard.Add("parted");

    protected override void OnTriggerEnter(Collider other) => Heard.Add("in");

    protected override void OnTriggerExit(Collider other) => Heard.Add("out");

    protected override void OnPointerEnter() => Heard.Add("enter");

    protected override void OnPointerExit() => Heard.Add("exit");

    protected override void OnPointerPress() => Heard.Add("press");
}
