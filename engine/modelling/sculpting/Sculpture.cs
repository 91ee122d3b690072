using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Modelling;

/// <summary>
/// A shape worked like clay: lumps are added and carved away in order. Each <c>blend</c> is the width in metres over
/// which the step melts into what was there before.
/// </summary>
public sealed class Sculpture : Shape
{
    private const float Nothing = 1e6f;

    private readonly List<Step> _steps = [];

    public Sculpture Add(Shape shape, float blend = 0) => Then(new Step(shape, blend, ClaySign: 1, ToolSign: 1));

    public Sculpture Carve(Shape shape, float blend = 0) => Then(new Step(shape, blend, ClaySign: -1, ToolSign: 1));

    /// <summary>Cuts away everything outside the shape.</summary>
    public Sculpture Trim(Shape shape, float blend = 0) => Then(new Step(shape, blend, ClaySign: -1, ToolSign: -1));

    [MethodImpl(Hot)]
    public override float Distance(Vector3 point)
    {
        var clay = Nothing;
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(_steps))
        {
            clay = step.Apply(clay, step.Tool.Distance(point));
        }

        return clay;
    }

    [MethodImpl(Hot)]
    internal override Shape Near(Vector3 centre, float radius)
    {
        var near = new Sculpture();
        var clay = Nothing;
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(_steps))
        {
            // Within the radius, the two distances can close in on each other by twice the radius at most.
            var tool = step.Tool.Distance(centre);
            var lead = step.ToolSign * tool - step.ClaySign * clay;
            var reach = step.Blend + 2 * radius;
            if (lead < -reach && step.ClaySign > 0)
            {
                near._steps.Clear();
            }

            if (lead < reach)
            {
                near.Then(step with { Tool = step.Tool.Near(centre, radius) });
                clay = step.Apply(clay, tool);
            }
        }

        return near;
    }

    private Sculpture Then(Step step)
    {
        _steps.Add(step);
        return this;
    }

    /// <summary>A smooth union. Turning the clay or the tool inside out makes it a subtraction or an intersection.</summary>
    private readonly record struct Step(Shape Tool, float Blend, float ClaySign, float ToolSign)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Apply(float clay, float tool)
        {
            var (a, b) = (ClaySign * clay, ToolSign * tool);
            var overlap = Blend - MathF.Abs(a - b);
            return ClaySign * ((a < b ? a : b) - (overlap > 0 ? overlap * overlap / (4 * Blend) : 0));
        }
    }
}
