using System.Collections;

namespace Ketterlin;

/// <summary>
/// Copies of one template under one parent, of which the first few are shown. Elements are never destroyed, and new
/// ones are made only when more are needed than ever before.
/// </summary>
public class ChildPool<T> : IEnumerable<T>
    where T : Component
{
    private readonly List<T> _elementPool = [];
    private int _activeElementCount;
    private readonly Transform? _parentTransform;
    private readonly SceneObject _elementTemplate;
    private bool _inAddMode;

    /// <param name="elementTemplate">Deactivated when it lies in a scene.</param>
    public ChildPool(Transform? parentTransform, SceneObject elementTemplate, int initialPoolSize = 0)
        : this(parentTransform, elementTemplate, hideTemplate: !elementTemplate.IsTemplateAsset(), initialPoolSize) { }

    /// <param name="prototype">Deactivated, and copied to make its own siblings.</param>
    public ChildPool(SceneObject prototype, int initialPoolSize = 0)
        : this(prototype.Transform.Parent, prototype, hideTemplate: true, initialPoolSize) { }

    private ChildPool(Transform? parent, SceneObject template, bool hideTemplate, int initialPoolSize)
    {
        _parentTransform = parent;
        _elementTemplate = template;
        if (hideTemplate)
        {
            template.SetActive(false);
        }

        SetElementCount(initialPoolSize);
        Clear();
    }

    /// <summary>The number of active elements.</summary>
    public int ElementCount => _activeElementCount;

    /// <summary>The number of elements made so far.</summary>
    public int PoolSize => _elementPool.Count;

    /// <inheritdoc cref="GetElement"/>
    public T this[int index] => GetElement(index);

    /// <summary>The element at a position in the pool, active or not.</summary>
    public T GetElement(int index) => _elementPool[index];

    /// <summary>The last active element.</summary>
    public T? Peek() => _activeElementCount > 0 ? _elementPool[_activeElementCount - 1] : null;

    /// <summary>Takes effect at once, also in add mode.</summary>
    public void SetElementCount(int numElements)
    {
        _activeElementCount = numElements;
        while (PoolSize < numElements)
        {
            GrowPool();
        }

        ApplyActivation();
    }

    public void Clear() => SetElementCount(0);

    /// <summary>Starts the list afresh without switching anything off or on before <see cref="EndAdding"/>.</summary>
    public void BeginAdding()
    {
        if (_inAddMode)
        {
            throw new InvalidOperationException(
                "ChildPool cannot enter add mode - Already in add mode! Ensure you always call EndAdding() after BeginAdding()"
            );
        }

        _activeElementCount = 0;
        _inAddMode = true;
    }

    /// <summary>Hands out the next element, as the parent's last child.</summary>
    public T Add()
    {
        var index = _activeElementCount++;
        if (index == PoolSize)
        {
            GrowPool();
        }

        var element = _elementPool[index];
        if (!_inAddMode)
        {
            element.SceneObject.SetActive(true);
        }

        MakeLastChild(element.Transform);
        return element;
    }

    public void EndAdding()
    {
        if (!_inAddMode)
        {
            throw new InvalidOperationException(
                "ChildPool cannot exit add mode - Not in add mode! Ensure you always call BeginAdding() before EndAdding()"
            );
        }

        ApplyActivation();
        _inAddMode = false;
    }

    /// <summary>Deactivates an active element and moves it to the end of the pool. False for anything else.</summary>
    public bool Remove(T item)
    {
        var index = _elementPool.IndexOf(item);
        if (index < 0 || index >= _activeElementCount)
        {
            return false;
        }

        _elementPool.RemoveAt(index);
        _elementPool.Add(item);
        item.SceneObject.SetActive(false);
        _activeElementCount--;
        return true;
    }

    /// <summary>The active elements, in pool order.</summary>
    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < _activeElementCount; i++)
        {
            yield return _elementPool[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static void MakeLastChild(Transform transform)
    {
        if (transform.Parent is { } parent)
        {
            transform.SiblingIndex = parent.ChildCount - 1;
        }
    }

    private void GrowPool()
    {
        var copy = _elementTemplate.Instantiate(_parentTransform);
        var element = copy.GetComponentInChildren<T>(includeInactive: true)!;
        if (element.SceneObject != copy)
        {
            // Only the element is switched from here on, and the copy of a hidden template would hide it for good.
            element.SceneObject.SetActive(false);
            copy.SetActive(true);
        }

        element.Transform.LocalScale = Vector3.One;
        MakeLastChild(element.Transform);
        _elementPool.Add(element);
    }

    private void ApplyActivation()
    {
        for (var i = 0; i < PoolSize; i++)
        {
            _elementPool[i].SceneObject.SetActive(i < _activeElementCount);
        }
    }
}
