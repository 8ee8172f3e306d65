using System.Numerics;

namespace Driftwood.Engine.Core;

public sealed partial class Transform
{
    /// <summary>Moves this transform under <paramref name="parent"/> (or to the scene root for null).</summary>
    /// <remarks>
    /// With <paramref name="worldPositionStays"/> (the default) the world pose is kept; otherwise the local values are.
    /// Entering or leaving an active hierarchy runs the activation or deactivation calls, inside this call.
    /// </remarks>
    /// <exception cref="InvalidOperationException"><paramref name="parent"/> is this transform or one of its children.</exception>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent)
            return;
        for (var t = parent; t is not null; t = t._parent)
        {
            if (t == this)
                throw new InvalidOperationException($"Cannot parent '{Name}' under its own child '{parent!.Name}'.");
        }

        var obj = SceneObject;
        BumpHierarchy();
        var targetScene = parent is null ? obj.Scene : parent.SceneObject.Scene;
        var wasLive = obj.World is not null && obj.IsActive;
        var willBeActive = obj.WouldBeActiveUnder(parent);
        var willBeLive = targetScene?.World is not null && willBeActive;
        if (wasLive && !willBeLive)
            obj.World!.Lifecycle.Deactivate(obj);

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        Detach();
        _parent = parent;
        if (parent is null)
            targetScene?.AddRoot(this);
        else
            parent._children.Add(this);
        obj.MoveToScene(targetScene);

        if (worldPositionStays)
            KeepWorldPose(position, rotation, scale);
        else
            MarkDirty();

        obj.SetIsActiveTree(willBeActive);
        if (!wasLive && willBeLive)
            obj.World!.Lifecycle.Activate(obj);
    }

    /// <summary>Position among its parent's children (or its scene's roots); 0 for a template root.</summary>
    public int GetSiblingIndex() => Siblings()?.IndexOf(this) ?? 0;

    /// <summary>Moves it to <paramref name="index"/> among its siblings, clamped to the list; lookups walk children in this order.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Siblings();
        if (siblings is null)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        BumpHierarchy();
    }

    /// <summary>Moves it to the front of its siblings.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves it to the end of its siblings.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The direct child of that name, active or not; a path "a/b" walks down several levels.</summary>
    public Transform? Find(string name)
    {
        var current = this;
        foreach (var part in name.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
                return null;
            current = next;
        }
        return current;
    }

    /// <summary>Whether <paramref name="ancestor"/> is this transform or one of its parents.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (t == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>Removes this transform from its parent's child list, or its scene's root list.</summary>
    internal void Detach()
    {
        if (_parent is not null)
            _parent._children.Remove(this);
        else
            SceneObject.Scene?.RemoveRoot(this);
        _parent = null;
    }

    internal void CopyLocalPoseFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        _localEulerHint = source._localEulerHint;
        MarkDirty();
    }

    private List<Transform>? Siblings() => _parent?._children ?? SceneObject.Scene?.RootList;

    private void KeepWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (_parent is null)
        {
            _localPosition = position;
            _localRotation = rotation;
            _localScale = scale;
        }
        else
        {
            _localPosition = _parent.InverseTransformPoint(position);
            _localRotation = Quaternion.Normalize(Quaternion.Inverse(_parent.Rotation) * rotation);
            _localScale = SafeDivide(scale, _parent.LossyScale);
        }
        _localEulerHint = null;
        MarkDirty();
    }

    private void BumpHierarchy()
    {
        if (SceneObject.World is { } world)
            world.HierarchyVersion++;
    }
}
