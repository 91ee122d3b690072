// Calls to the debug layer are compiled only where this is defined, whatever the library was built as.
#define DEBUG

using System.Diagnostics;

namespace Ketterlin.Tests;

/// <summary>
/// Assertions are judged by their exception texts, logging by the information messages and drawing
/// by the screen area of the collected overlay. The last needs a fixed order: draw, then Collect,
/// then measure.
/// </summary>
public sealed class DebugUtilsTests : DrawingTest
{
    private static readonly Vector3 _origin = Vector3.Zero;

    [Fact]
    public void Assertions_pass_at_their_bounds_and_otherwise_say_what_is_wrong()
    {
        int[] three = [1, 2, 3];
        // Both ends of a range are valid, even when they coincide, as in the two range checks
        // below.
        DebugUtils.AssertNormalized(0);
        DebugUtils.AssertNormalized(1);
        DebugUtils.AssertInRange(5, 5, 5);
        DebugUtils.AssertInRange(5f, 5, 5);
        DebugUtils.AssertValidIndex(2, three);
        DebugUtils.AssertNotEmpty(three);
        DebugUtils.AssertIsEnumType<DayOfWeek>();

        (Action Check, string Message)[] failures =
        [
            (() => DebugUtils.AssertNormalized(1.5f), "Assert failed, value not normalized: 1.5"),
            (() => DebugUtils.AssertNormalized(float.NaN, ""), "Assert failed: "),
            (() => DebugUtils.AssertValidIndex(3, three), "Assert failed, index is invalid: 3"),
            (() => DebugUtils.AssertValidIndex(-1, three, "why"), "Assert failed: why"),
            (() => DebugUtils.AssertNotEmpty(new List<int>()), "Assert failed, list is empty."),
            (() => DebugUtils.AssertInRange(6, 1, 5), "Assert failed, value not in range: 6"),
            (() => DebugUtils.AssertInRange(float.NaN, 1, 5), "Assert failed, value not in range: NaN"),
            (() => DebugUtils.AssertIsEnumType<int>(), "Assert failed, Type is not an enum!"),
        ];
        // NaN compares false with everything, so the checks must be phrased to fail for it. A
        // message passed by the caller replaces the default text even when it is empty, which
        // leaves just "Assert failed: ".
        Assert.All(
            failures,
            failure => Assert.Equal(failure.Message, Assert.Throws<EngineException>(failure.Check).Message)
        );
    }

    [Fact]
    public void A_collection_is_logged_in_one_line_or_in_many()
    {
        DebugUtils.LogCollection(new[] { 1, 2, 3 });
        DebugUtils.LogCollection(new[] { 4, 5 }, oneLine: false);
        DebugUtils.LogCollection(Array.Empty<int>());
        DebugUtils.LogCollection(Array.Empty<int>(), oneLine: false);

        // An empty collection gives one message in either form, so the log shows that the call was
        // made.
        Assert.Equal(["1, 2, 3", "4", "5", "Empty collection.", "Empty collection."], TakeInformation());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_element_that_cannot_be_written_ends_the_logging_and_releases_the_collection(bool oneLine)
    {
        // The faulty element stands second, so one element has been handled before the exception
        // and one is left over.
        var collection = new Watched([1, new Unwritable(), 3]);

        Assert.Throws<FormatException>(() => DebugUtils.LogCollection(collection, oneLine));

        Assert.True(collection.IsReleased);
        // In one-line form nothing is logged until the whole text is built, so the failure loses
        // it all. In the other form the first element has already been logged by then.
        Assert.Equal(oneLine ? [] : ["1"], TakeInformation());
    }

    private sealed class Unwritable
    {
        public override string ToString() => throw new FormatException();
    }

    /// <summary>A plain collection whose enumerator tells when it is disposed.</summary>
    private sealed class Watched(object[] items) : System.Collections.IEnumerable
    {
        /// <summary>
        /// Set by the Walker's Dispose, which makes an early exit from the enumeration visible to
        /// the test.
        /// </summary>
        public bool IsReleased { get; private set; }

        public System.Collections.IEnumerator GetEnumerator() => new Walker(this, items.GetEnumerator());

        /// <summary>
        /// The non-generic IEnumerator does not include IDisposable, so the Walker adds it; foreach
        /// looks for it at run time and disposes the enumerator even when its body throws.
        /// </summary>
        private sealed class Walker(Watched owner, System.Collections.IEnumerator inner)
            : System.Collections.IEnumerator,
                IDisposable
        {
            public object Current => inner.Current;

            public bool MoveNext() => inner.MoveNext();

            public void Reset() => inner.Reset();

            public void Dispose() => owner.IsReleased = true;
        }
    }

    /// <summary>
    /// Calls to a method marked with ConditionalAttribute are dropped by the compiler when the
    /// symbol is not defined at the call. The filter on IsStatic removes the instance methods
    /// inherited from object. A new public static method without the attribute, or a second such
    /// overload of LogCollection, makes this fail.
    /// </summary>
    [Fact]
    public void Every_call_but_the_logging_vanishes_from_a_release_build() =>
        Assert.Equal(
            [nameof(DebugUtils.LogCollection)],
            typeof(DebugUtils)
                .GetMethods()
                .Where(method => method.IsStatic && !method.IsDefined(typeof(ConditionalAttribute), false))
                .Select(method => method.Name)
        );

    [Fact]
    public void Shapes_cover_their_own_extent_for_one_frame()
    {
        (Eye.IsOrthographic, Eye.OrthographicSize) = (true, Screen.Height / 2f);
        // With half the screen height as orthographic size, one unit is one pixel. Placing the eye
        // at half the screen size then puts the world origin at screen position zero, so world and
        // screen coordinates agree and the expected areas can be written in world units. Areas may
        // reach below zero, as nothing requires them to be on screen.
        Eye.Transform.Position = new Vector3(Screen.Width / 2f, Screen.Height / 2f, -500);
        var (right, up, normal) = (Vector3.Right, Vector3.Up, Vector3.Forward);
        // The capsule's end points are the centres of its caps, so 20 plus the radius of 10
        // reaches 30 each way. The annulus sector spreads 90 degrees to both sides of up and
        // therefore fills the upper half. The dotted line draws 0 to 10 and 20 to 30; its next
        // dash would begin at 40, beyond 38. The Bezier curve peaks at three quarters of its
        // control height, 0.75 × 40 = 30.
        var bar = new Rect(-10, -30, 20, 60);
        var square = new Rect(-20, -20, 40, 40);

        (Action Draw, Rect Area)[] shapes =
        [
            (() => DebugUtils.DrawSphere(_origin, 20), square),
            (() => DebugUtils.DrawSolidCircle(_origin, 20), square),
            (() => DebugUtils.DrawSolidSquare(_origin, 40, Colour.Red), square),
            (() => DebugUtils.DrawSolidBox(_origin, new Vector3(20, 60, 5), Quaternion.Identity), bar),
            (() => DebugUtils.DrawShape(new Box3(_origin, new Vector3(20, 60, 5))), bar),
            (() => DebugUtils.DrawCapsule(up * -20, up * 20, 10), bar),
            (() => DebugUtils.DrawCylinder(_origin, 10, 60, Quaternion.Identity), bar),
            (() => DebugUtils.DrawArrow(up * -30, up * 30, 20), bar),
            (() => DebugUtils.DrawAnnulusSector(_origin, up, 10, 20, 180, normal), new Rect(-20, 0, 40, 20)),
            (() => DebugUtils.DrawDottedLine(_origin, right * 38, 10, 10), new Rect(0, 0, 30, 0)),
            (
                () => DebugUtils.DrawBezierCurve(_origin, right * 30, up * 40, up * 40 + right * 30),
                new Rect(0, 0, 30, 30)
            ),
            (
                () => DebugUtils.DrawSolidMesh(Triangle(), right, Quaternion.Identity, Vector3.One * 9),
                new Rect(1, 0, 9, 9)
            ),
        ];
        Assert.All(
            shapes,
            shape =>
            {
                shape.Draw();
                // Collecting after each shape keeps its area apart from the next, because a
                // collected shape is not drawn again.
                var area = AreaOf(Collect().Overlay);
                Near.Equal(shape.Area.Min, area.Min, 1.1f);
                Near.Equal(shape.Area.Max, area.Max, 1.1f);
            }
        );
        // Nothing was drawn since the last Collect, so anything found here would have outlived its
        // frame.
        Assert.True(Collect().Overlay.Batches.IsEmpty);
    }

    [Fact]
    public void The_gizmo_matrix_moves_drawing_until_its_scope_ends()
    {
        // The matrix has to take effect when the text is drawn, since the overlay is collected
        // only after the scope has put the old one back.
        using (new TemporaryGizmoMatrix(Matrix4x4.Translate(Vector3.Right * 3)))
        {
            DebugUtils.DrawText(_origin, 808);
        }

        Near.Equal((Vector2)Eye.WorldToScreen(Vector3.Right * 3), AreaOf(Collect().Overlay).Centre, 4);
        Assert.Equal(Matrix4x4.Identity, Gizmos.Matrix);
    }

    [Fact]
    public void A_ray_that_passes_the_camera_is_cut_off_rather_than_mirrored()
    {
        // The first ray runs from in front of the eye to behind it. Its screen position moves away
        // from the centre as it nears the eye, so its start is the leftmost point. Dividing by the
        // negative depth behind the eye would throw points to the other side and lower XMin.
        DebugUtils.DrawRay(Vector3.Right, Vector3.Back * 30, Colour.Red);
        DebugUtils.DrawRay(new Vector3(-1, 0, -20), Vector3.Back, Colour.Red);

        Near.Equal(Eye.WorldToScreen(Vector3.Right).X, AreaOf(Collect().Overlay).XMin, 0.1f);
    }
}
