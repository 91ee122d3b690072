namespace PillDuel;

/// <summary>The machine that brings the opponent back.</summary>
internal sealed class Reviver : SingletonBehaviour<Reviver>
{
    [Serialised]
    internal required Animator _reviverAnim;

    public void Activate() => _reviverAnim.SetBool(PatientAnimation.Activate, true);

    public void DeActivate() => _reviverAnim.SetBool(PatientAnimation.Activate, false);
}
