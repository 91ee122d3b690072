/*
 * Checks in space that the animated patients and the revival machine meet their marks and stay
 * clear of the table. Each test builds its figures under a bare stage object, sets animator cues
 * and runs the host for fixed times. Single points are compared through the head bone's transform,
 * while Watch collects a draw list at intervals and passes the skinned vertices to IsInTheWay.
 * Dimensions come largely from Stage, so the limits move with the scene's own.
 */
using PillDuel.Content;

namespace PillDuel.Tests;

public sealed class PatientFigureTests : EngineTest
{
    /// <summary>Flesh gives a little where it rests on the table.</summary>
    private const float Give = 0.01f;
    private const float TableTop = Stage.TableTop;
    private const float SlotsEnd = 0.425f;

    private readonly Transform _stage;

    /// <summary>
    /// Takes over only the asset loading of the shipped game, which leaves the rest of its
    /// definition out of these tests.
    /// </summary>
    public PatientFigureTests()
        : base(new GameDefinition { LoadAssets = PillDuelGame.Definition.LoadAssets }) =>
        _stage = new SceneObject("Stage").Transform;

    [Fact]
    public void The_opponent_has_the_pill_between_his_lips_when_it_vanishes()
    {
        var opponent = OpponentFigure.Build(_stage);
        var head = opponent.Skin.Bones[(int)Bone.Head];
        // Subtracting the bone's rest position gives the lips in the head's own space;
        // TransformPoint then finds them in any pose.
        var lips = (Skeleton.Skull + Face.Mouth - Skeleton.Rest(Bone.Head).Position) * Stage.Millimetre;

        opponent.Animator.SetBool("Eat", true);
        Host.Run(0.75f);

        Near.Equal(0, Vector3.Distance(head.TransformPoint(lips), opponent.Grab.Position), 0.025f);
    }

    /// <summary>
    /// A cue is held for the first time and released for the second. Only death has no second
    /// phase, as it ends in its own state.
    /// </summary>
    [Theory]
    [InlineData(false, "Eat", 0.75f, 20)]
    [InlineData(false, "FallDown", 5.75f, 4)]
    [InlineData(false, "Dead", 2, 0)]
    [InlineData(true, "Eat", 0.25f, 14)]
    public void A_patient_keeps_out_of_the_table_and_the_items(bool isPlayer, string cue, float held, float afterwards)
    {
        var patient = isPlayer ? PlayerArms.Build(_stage) : OpponentFigure.Build(_stage);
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
        var opponent = OpponentFigure.Build(_stage);
        var machine = RevivalMachine.Build(_stage);
        var carriage = machine.Transform.GetChild(0);
        var head = opponent.Skin.Bones[(int)Bone.Head];
        var skull = (Skeleton.Skull - Skeleton.Rest(Bone.Head).Position) * Stage.Millimetre;

        opponent.Animator.SetBool("FallDown", true);
        Host.Run(1);
        machine.SetBool("Activate", true);
        // Each wait starts where the last ended, so the head is checked at 2.4 and 3.7 seconds.
        // The cue is dropped at 4.25, and the carriage has 1.5 seconds to rise.
        foreach (var wait in (float[])[2.4f, 1.3f])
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
        // The step is a fortieth of the time: about 0.019 seconds for 0.75. Zero seconds skips the
        // loop, so a run without a second phase needs no special case.
        for (var look = 1; look <= Looks && seconds > 0; look++)
        {
            Host.Run(seconds / Looks);
            var list = new DrawList();
            list.Collect();
            // These are the vertices as posed for this frame, not the mesh at rest.
            var skin = list.Meshes.First(draw => draw.Mesh == patient.Skin.Mesh).Skin!.Positions;
            Assert.Empty(skin.Where(IsInTheWay).Take(1).Select(point => $"{point} after {seconds * look / Looks} s"));
        }
    }

    /// <summary>
    /// Over the slots, a point may not enter the space from 0.04 below the table top to an item's
    /// height above it. Further out only the table itself is barred, less Give at its top and edge
    /// so that resting flesh passes. X plays no part, and points deeper than 0.04 are taken to be
    /// under the table.
    /// </summary>
    private static bool IsInTheWay(Vector3 point) =>
        MathF.Abs(point.Z) < SlotsEnd
            ? point.Y is > TableTop - 0.04f and < TableTop + Stage.ItemSize
            : MathF.Abs(point.Z) < Stage.TableExtents.Y - Give && point.Y is > TableTop - 0.04f and < TableTop - Give;
}
