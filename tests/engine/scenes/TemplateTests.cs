/*
 * Checks that instantiating an object tree redirects references within the tree to the copies and
 * leaves references to outside things alone. Holder carries one member of each kind that matters:
 * a list of transforms, an asset, a serialised property, a property that is not serialised, and a
 * note of where it woke. The tests copy a template, then compare original and copy to see what was
 * redirected, shared, carried over or reset.
 */
namespace Engine.Tests;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void A_copy_points_inside_itself_and_shares_what_lies_outside()
    {
        var outside = new SceneObject("outside").Transform;
        var template = Template.Create("root");
        var arm = new SceneObject("arm", template.Transform).Transform;
        arm.LocalPosition = Vector3.Up;
        var original = template.Add(
            new Holder
            {
                Targets = [arm, outside],
                Asset = new AnimationClip("Wave", 1),
                Count = 3,
                Scratch = 4,
            }
        );

        var copy = original.Instantiate(Vector3.Right, Quaternion.Identity);

        Assert.Equal([copy.Transform.Find("arm")!, outside], copy.Targets);
        Assert.Equal([arm, outside], original.Targets);
        Assert.Same(original.Asset, copy.Asset);
        // Count is carried over because its backing field is marked Serialised; Scratch is not
        // marked and falls back to 0.
        Assert.Equal((3, 0), (copy.Count, copy.Scratch));
        Assert.Equal(new Vector3(1, 1, 0), copy.Targets[0].Position);
        // The copy is placed before it wakes, so OnWake already sees the requested position. The
        // template itself never woke.
        Assert.Equal((Vector3.Right, null), (copy.WokeAt, original.WokeAt));
        Assert.False(template.Scene.IsValid);
    }

    [Fact]
    public void Feedback_steps_act_on_the_copy_through_any_number_of_copyings()
    {
        var template = Template.Create("root");
        var holder = template.AddComponent<Holder>();
        var arm = new SceneObject("arm", template.Transform).Transform;
        var player = template.Add(
            new FeedbackPlayer
            {
                Steps =
                [
                    FeedbackStep.At(0, holder.Increase),
                    FeedbackStep.Along(0, Curve.Linear((0, 0), (1, 2)), y => arm.LocalPosition = Vector3.Up * y),
                ],
            }
        );
        var first = player.Instantiate();
        // Copying a copy shows that redirected callbacks can be redirected again.
        var second = first.Instantiate();

        second.Play();
        Host.Run(1);

        Assert.Equal([0, 0, 1], new[] { player, first, second }.Select(each => each.GetComponent<Holder>()!.Count));
        // The curve ends at (1, 2), so after one second only the second copy's arm stands at
        // height 2.
        Assert.Equal(
            [0, 0, 2],
            new[] { player, first, second }.Select(each => each.Transform.GetChild(0).LocalPosition.Y)
        );
    }

    private sealed class Holder : Script
    {
        public List<Transform> Targets = [];

        public DataAsset? Asset;

        [field: Serialised]
        public int Count { get; set; }

        public int Scratch { get; init; }

        public Vector3? WokeAt { get; private set; }

        public void Increase() => Count++;

        protected override void OnWake() => WokeAt = Transform.Position;
    }
}
