/*
 * Blends two limbs and two eggs into one leg, meshes it once, simplifies and tints it, and lets
 * OnBothSides supply the pair, all of it riding on the root bone.
 */
using Engine.Modelling;
using static Engine.Modelling.Shape;

namespace PillDuel.Content;

/// <summary>Bare shins and feet, only ever glimpsed under the table.</summary>
internal static class Legs
{
    public static Part Model()
    {
        Shape leg = new Sculpture()
            .Add(Limb(new(105, 520, 385), new(115, 60, 330), 44, 24))
            .Add(Egg(new(110, 370, 345), new(42, 110, 48)), 20)
            .Add(Limb(new(115, 32, 315), new(95, 18, 490), 32, 18), 30)
            .Add(Egg(new(100, 16, 470), new(44, 16, 60)), 20);
        return leg.ToPart(new(30, -20, 250), new(190, 600, 560), cell: 14)
            .Simplified(4, 120)
            .Tinted(Flesh.Skin)
            .On(Bone.Root)
            .OnBothSides();
    }
}
