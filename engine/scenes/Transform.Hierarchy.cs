using System.Runtime.InteropServices;

namespace Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The direct children in order. Valid until one is added, moved or destroyed.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children.Count;

    /// <summary>The position among the parent's children; 0 for a root. Values out of range are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>Whether this is <paramref name="ancestor"/> itself or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Arm/Hand", or null. The empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, in that one's scene, or else a root.</summary>
    /// <param name="keepWorldPose">Whether the object stays where it is, rather than keeping its local pose.</param>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (IsDestroyed || parent is { SceneObject.IsBeingDestroyed: true })
        {
            throw new InvalidOperationException(
                $"Cannot parent to or from a destroyed object: {(IsDestroyed ? this : parent)?.SceneObject.Path}"
            );
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException(
                $"Cannot put {SceneObject.Path} under itself: {parent.SceneObject.Path}"
            );
        }

        var (position, rotation, scale) = (Position, Rotation, LossyScale);
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        MarkStale();
        if (keepWorldPose)
        {
            SetPositionAndRotation(position, rotation);
            LocalScale = Vector3.One;
            LocalScale = Unscale(scale, LossyScale);
        }

        OnParentChanged(keepWorldPose);
        SceneObject.MoveToScene((parent ?? this).SceneObject.Scene);
    }

    /// <summary>A transform goes only with its object.</summary>
    public sealed override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            Log.Error($"Cannot destroy a transform without its object: {SceneObject.Path}", this);
        }
    }

    /// <summary>Leaves the parent's children. A destroyed transform goes on knowing where it was.</summary>
    internal void Detach() => Parent?._children.Remove(this);

    private protected virtual void OnParentChanged(bool keepWorldPose) { }
}
