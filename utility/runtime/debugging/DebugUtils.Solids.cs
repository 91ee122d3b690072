/*
 * Draws balls, boxes, cylinders, capsules, frustums and meshes, as wireframes or filled. The
 * methods reduce their arguments to what Pen needs: a centre and radius, eight ordered corners, an
 * axis with a height, or a matrix. Physics shapes go through Pen.Shape, which picks the drawing by
 * type. Boxes and frustums share one prism drawing, which knows corners by their position in the
 * list.
 */
using System.Diagnostics;

namespace Ketterlin;

public static partial class DebugUtils
{
    /// <summary>
    /// The ball appears as three circles of full radius, one square to each axis.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawSphere(Vector3 position, float radius, Colour? colour = null) =>
        new Pen(colour).Sphere(position, radius);

    [Conditional(DebugBuild)]
    public static void DrawSphere(Sphere3 sphere, Colour? colour = null) =>
        new Pen(colour).Sphere(sphere.Center, sphere.Radius);

    [Conditional(DebugBuild)]
    public static void DrawSphere(BoundingSphere sphere, Colour? colour = null) =>
        new Pen(colour).Shape(new Sphere3(sphere));

    /// <summary>
    /// The filled disc is turned towards the main camera's position at the time of the call.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawSolidSphere(Vector3 position, float radius, Colour? colour = null) =>
        new Pen(colour).SolidSphere(position, radius);

    [Conditional(DebugBuild)]
    public static void DrawSolidSphere(Sphere3 sphere, Colour? colour = null) =>
        new Pen(colour).SolidSphere(sphere.Center, sphere.Radius);

    /// <summary>
    /// Relies on GetCorners listing one face in order around it and then the opposite face in the
    /// same order, since Prism joins corner 0 to 4, 1 to 5 and so on.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawBox(Box3 box, Colour? colour = null) => new Pen(colour).Prism(box.GetCorners());

    /// <summary>
    /// Pen.Shape recognises the Box3 and uses its own corners, so the rotation is kept.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawBox(Vector3 center, Vector3 dimensions, Quaternion rotation, Colour? colour = null) =>
        new Pen(colour).Shape(new Box3(center, rotation, dimensions));

    [Conditional(DebugBuild)]
    public static void DrawSolidBox(Box3 box, Colour? colour = null) => new Pen(colour).SolidPrism(box.GetCorners());

    [Conditional(DebugBuild)]
    public static void DrawSolidBox(Vector3 center, Vector3 dimensions, Quaternion rotation, Colour? colour = null) =>
        new Pen(colour).SolidPrism(new Box3(center, rotation, dimensions).GetCorners());

    /// <summary>Its axis is the rotation's up.</summary>
    [Conditional(DebugBuild)]
    public static void DrawCylinder(
        Vector3 center,
        float radius,
        float height,
        Quaternion rotation,
        Colour? colour = null
    ) => new Pen(colour).Cylinder(center, rotation * Vector3.Up, height, radius);

    /// <summary>
    /// Midpoint, difference and distance give the centre, axis and height: (0, 0, 0) and (0, 4, 0)
    /// become the centre (0, 2, 0) and the height 4.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawCylinder(Vector3 bottomCenter, Vector3 topCenter, float radius, Colour? colour = null) =>
        new Pen(colour).Cylinder(
            (bottomCenter + topCenter) / 2,
            topCenter - bottomCenter,
            Vector3.Distance(bottomCenter, topCenter),
            radius
        );

    [Conditional(DebugBuild)]
    public static void DrawCapsule(Capsule3 capsule, Colour? colour = null) => new Pen(colour).Shape(capsule);

    [Conditional(DebugBuild)]
    public static void DrawCapsule(Vector3 start, Vector3 end, float radius, Colour? colour = null) =>
        new Pen(colour).Shape(new Capsule3(start, end, radius));

    /// <summary>A shape that is no sphere, box or capsule is shown by its bounds.</summary>
    [Conditional(DebugBuild)]
    public static void DrawShape(IPhysicsShape3D shape, Colour? colour = null) => new Pen(colour).Shape(shape);

    /// <summary>
    /// The near face goes round from bottom left over the top to bottom right, and the far face
    /// repeats that order, because Prism joins corners that stand four apart. Swapping two corners
    /// in one face alone would draw crossed edges.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawFrustum(Frustum frustum, Colour? colour = null) =>
        new Pen(colour).Prism([
            frustum.NearBottomLeftCorner,
            frustum.NearTopLeftCorner,
            frustum.NearTopRightCorner,
            frustum.NearBottomRightCorner,
            frustum.FarBottomLeftCorner,
            frustum.FarTopLeftCorner,
            frustum.FarTopRightCorner,
            frustum.FarBottomRightCorner,
        ]);

    /// <summary>
    /// Draws the three edges of every triangle in one sub-mesh, in white; other sub-meshes need
    /// calls of their own. The matrix is applied to the positions as they are read, so the mesh
    /// itself is not changed.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawMesh(
        Mesh mesh,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale,
        int subMeshIndex = 0
    ) => new Pen(null).Mesh(mesh, Matrix4x4.TRS(position, rotation, scale), subMeshIndex, isSolid: false);

    /// <summary>
    /// The colour stands before the sub-mesh index, so an index given by position must follow it.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawMesh(
        Mesh mesh,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale,
        Colour colour,
        int subMeshIndex = 0
    ) => new Pen(colour).Mesh(mesh, Matrix4x4.TRS(position, rotation, scale), subMeshIndex, isSolid: false);

    /// <summary>
    /// The triangles are filled in the pen's single colour, here white; the mesh's materials play
    /// no part.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawSolidMesh(
        Mesh mesh,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale,
        int subMeshIndex = 0
    ) => new Pen(null).Mesh(mesh, Matrix4x4.TRS(position, rotation, scale), subMeshIndex, isSolid: true);

    [Conditional(DebugBuild)]
    public static void DrawSolidMesh(
        Mesh mesh,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale,
        Colour colour,
        int subMeshIndex = 0
    ) => new Pen(colour).Mesh(mesh, Matrix4x4.TRS(position, rotation, scale), subMeshIndex, isSolid: true);
}
