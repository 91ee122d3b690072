/*
 * Plays the patients' and the revival machine's animations on an empty stage and checks where
 * bodies end up in space. Figures are built directly, cues are set on their animators and the host
 * runs for set times. Watch samples the skinned vertices along the way and tests each with
 * IsInTheWay; the other tests compare single points at chosen moments. The times must therefore
 * match the animations.
 */
using PillDuel.Content;

namespace PillDuel.Tests;

public class PatientFigureTests : EngineTest
{
    /// <summary>Flesh gives a little where it rests on the table.</summary>
    private const float Give = 0.01f;
    private const float TableTop = 0.75f;
    private const float TableEdge = 0.62f;
    /// <summary>
    /// Up to this distance from the middle along Z, the space above the table is kept free for
    /// items.
    /// </summary>
    private const float SlotsEnd = 0.42f;
    private const float TallestItem = 0.12f;

    private readonly Transform _stage;

    public PatientFigureTests() => _stage = new SceneObject("Stage").Transform;

    [Fact]
    public void The_opponent_has_the_pill_between_his_lips_when_it_vanishes()
    {
        PatientBody opponent = OpponentFigure.Build(_stage);
        Transform head = opponent.Skin.Bones[(int)Bone.Head];
        // The mouth relative to the head bone at rest, in scene units, so that the bone's
        // transform can carry it along with the animation.
        Vector3 lips = (Skeleton.Skull + Face.Mouth - Skeleton.Rest(Bone.Head).Position) * Placement.Millimetre;

        opponent.Animator.SetBool("Eat", true);
        Host.Run(0.75f);

        Near.Equal(0, Vector3.Distance(head.TransformPoint(lips), opponent.Grab.Position), 0.025f);
    }

    /// <summary>
    /// The numbers are seconds with the cue held and seconds after its release. Death gets none
    /// afterwards, since the patient stays in that state instead of returning to idle.
    /// </summary>
    [Theory]
    [InlineData(false, "Eat", 0.75f, 20)]
    [InlineData(false, "FallDown", 5.75f, 4)]
    [InlineData(false, "Dead", 2, 0)]
    [InlineData(true, "Eat", 0.25f, 14)]
    public void A_patient_keeps_out_of_the_table_and_the_items(bool isPlayer, string cue, float held, float afterwards)
    {
        PatientBody patient = isPlayer ? PlayerArms.Build(_stage) : OpponentFigure.Build(_stage);
        Host.Step();

        patient.Animator.SetBool(cue, true);
        Watch(patient, held);
        patient.Animator.SetBool(cue, false);
        Watch(patient, afterwards);

        Assert.Equal(cue == "Dead" ? "Die" : "Patient_Idle", patient.Animator.GetCurrentState().State?.Name);
    }

    [Fact]
    public void The_machine_has_his_head_between_its_paddles_at_both_shocks_and_then_leaves()
    {
        PatientBody opponent = OpponentFigure.Build(_stage);
        Animator machine = RevivalMachine.Build(_stage);
        Transform carriage = machine.Transform.GetChild(0);
        Transform head = opponent.Skin.Bones[(int)Bone.Head];
        // The middle of the skull in the head bone's own space.
        Vector3 skull = (Skeleton.Skull - Skeleton.Rest(Bone.Head).Position) * Placement.Millimetre;

        opponent.Animator.SetBool("FallDown", true);
        Host.Run(1);
        machine.SetBool("Activate", true);
        // The waits add up: the shocks are checked 2.4 and 3.7 seconds after activation.
        foreach (float wait in (float[])[2.4f, 1.3f])
        {
            Host.Run(wait);
            Near.Equal(0, Vector3.Distance(carriage.Position, head.TransformPoint(skull)), 0.015f);
        }

        Host.Run(0.55f);
        machine.SetBool("Activate", false);
        Host.Run(1.5f);
        Assert.True(carriage.Position.Y > 2.3f);
    }

    private void Watch(PatientBody patient, float seconds)
    {
        const int Looks = 40;
        // Spreads 40 looks evenly, one each half second over 20 seconds. With zero seconds it does
        // nothing.
        for (int look = 1; look <= Looks && seconds > 0; look++)
        {
            Host.Run(seconds / Looks);
            DrawList list = new();
            list.Collect();
            // Takes the positions as drawn, after the bones have moved them. First throws if the
            // patient is not drawn at all.
            Vector3[] skin = list.Meshes.First(draw => draw.Mesh == patient.Skin.Mesh).Skin!.Positions;
            // One offending point is enough for the message, which also tells the time.
            Assert.Empty(skin.Where(IsInTheWay).Take(1).Select(point => $"{point} after {seconds * look / Looks} s"));
        }
    }

    /// <summary>
    /// X is ignored. Among the slots the forbidden heights run from 0.71 to 0.87; from there to
    /// 0.61 along Z only from 0.71 to 0.74, so a forearm at 0.745 may rest there. Lower points
    /// count as under the table.
    /// </summary>
    private static bool IsInTheWay(Vector3 point) =>
        MathF.Abs(point.Z) < SlotsEnd
            ? point.Y is > TableTop - 0.04f and < TableTop + TallestItem
            : MathF.Abs(point.Z) < TableEdge - Give && point.Y is > TableTop - 0.04f and < TableTop - Give;
}
