using System.Numerics;

namespace Driftwood.Engine.Core;

/// <summary>Position, rotation and scale of an object, and its place in the hierarchy.</summary>
/// <remarks>
/// World space is left-handed: x right, y up, z forward, in metres. Rotations compose as in <c>a * b</c> = b first,
/// then a; a positive turn about y turns forward towards right. World values are cached and recomputed after a
/// change of this transform or any parent.
/// </remarks>
public sealed partial class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3? _localEulerHint;

    private bool _worldDirty = true;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _lossyScale = Vector3.One;

    /// <summary>The transform this one hangs under; null at a scene root. Setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    /// <summary>Bumped whenever the world pose changes, here or above; the physics sync compares it.</summary>
    public int Version { get; private set; }

    /// <summary>The top of this hierarchy; itself when it has no parent.</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t._parent is not null)
                t = t._parent;
            return t;
        }
    }

    /// <summary>Number of direct children, active or not.</summary>
    public int ChildCount => _children.Count;

    /// <summary>The direct child at <paramref name="index"/>, in child order.</summary>
    public Transform GetChild(int index) => _children[index];

    /// <summary>Direct children in child order, active or not.</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Metres from the parent, in the parent's axes (the world's at a root).</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Rotation relative to the parent; normalized when set.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            _localEulerHint = null;
            MarkDirty();
        }
    }

    /// <summary>Per-axis factor relative to the parent; (1, 1, 1) by default.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Euler angles in degrees, read back in [0, 360); a set is read back as set (whole degrees stay whole).</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerHint ?? Rotations.ToEuler(_localRotation);
        set
        {
            _localRotation = Rotations.Euler(value);
            _localEulerHint = Rotations.NormalizeEuler(value);
            MarkDirty();
        }
    }

    /// <summary>World position in metres; setting it moves the object under its parent.</summary>
    public Vector3 Position
    {
        get
        {
            RefreshWorld();
            return _position;
        }
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation; setting it turns the object under its parent.</summary>
    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return _rotation;
        }
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    /// <summary>World rotation as Euler angles in degrees, read back in [0, 360); at a root a set is read back as set.</summary>
    public Vector3 EulerAngles
    {
        get => _parent is null ? LocalEulerAngles : Rotations.ToEuler(Rotation);
        set
        {
            if (_parent is null)
                LocalEulerAngles = value;
            else
                Rotation = Rotations.Euler(value);
        }
    }

    /// <summary>Scale in world space, ignoring the shear that non-uniform parents under rotation would add.</summary>
    public Vector3 LossyScale
    {
        get
        {
            RefreshWorld();
            return _lossyScale;
        }
    }

    /// <summary>The object's +z axis in world space; setting it faces that way, keeping up as near world up as it can.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    /// <summary>The object's +x axis in world space; setting it sets the shortest turn from world +x onto it.</summary>
    public Vector3 Right
    {
        get => Vector3.Transform(Vector3.UnitX, Rotation);
        set => Rotation = Rotations.FromToRotation(Vector3.UnitX, value);
    }

    /// <summary>The object's +y axis in world space; setting it sets the shortest turn from world +y onto it.</summary>
    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Rotations.FromToRotation(Vector3.UnitY, value);
    }

    /// <summary>Object to world, as a matrix for row vectors (System.Numerics' convention).</summary>
    public Matrix4x4 LocalToWorldMatrix =>
        Matrix4x4.CreateScale(LossyScale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>A point from this object's space to world space: scaled, turned, moved.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        RefreshWorld();
        return _position + Vector3.Transform(local * _lossyScale, _rotation);
    }

    /// <summary>A world point to this object's space; an axis of zero scale reads as 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        RefreshWorld();
        return SafeDivide(Vector3.Transform(world - _position, Quaternion.Inverse(_rotation)), _lossyScale);
    }

    /// <summary>A direction from this object's space to world space: turned only, length kept.</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>A world direction to this object's space: turned only, length kept.</summary>
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>A vector from this object's space to world space: scaled and turned, not moved.</summary>
    public Vector3 TransformVector(Vector3 local) => Vector3.Transform(local * LossyScale, Rotation);

    /// <summary>A world vector to this object's space: turned and unscaled (an axis of zero scale reads as 0), not moved.</summary>
    public Vector3 InverseTransformVector(Vector3 world) => SafeDivide(InverseTransformDirection(world), LossyScale);

    /// <summary>Sets the world position, then the world rotation.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves by <paramref name="delta"/> metres along the object's own axes (the default) or the world's; scale does not apply.</summary>
    public void Translate(Vector3 delta, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(delta) : delta;

    /// <summary>Turns by Euler degrees about the object's own axes (the default) or the world's.</summary>
    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self) => Rotate(Rotations.Euler(eulerDegrees), space);

    /// <summary>Turns by <paramref name="degrees"/> about <paramref name="axis"/>, in the object's own space (the default) or the world's.</summary>
    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self) =>
        Rotate(Rotations.AngleAxis(degrees, axis), space);

    /// <summary>Orbits: turns by <paramref name="degrees"/> about a world axis through <paramref name="point"/>, moving and turning the object.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AngleAxis(degrees, axis);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    /// <summary>Turns the forward axis to a world point, keeping up as near world up as it can; a point at the object's position changes nothing.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    /// <summary>Turns the forward axis to a world point, keeping up as near <paramref name="up"/> as it can; a point at the object's position changes nothing.</summary>
    public void LookAt(Vector3 target, Vector3 up)
    {
        var direction = target - Position;
        if (direction.LengthSquared() > 1e-12f)
            Rotation = Rotations.LookRotation(direction, up);
    }

    /// <summary>Turns the forward axis to another transform's world position.</summary>
    public void LookAt(Transform target) => LookAt(target.Position);

    private void Rotate(Quaternion turn, Space space)
    {
        if (space == Space.Self)
            LocalRotation = _localRotation * turn;
        else
            Rotation = turn * Rotation;
    }

    private void MarkDirty()
    {
        SceneObject.Scene?.NotePoseChange();
        MarkDirtyTree();
    }

    private void MarkDirtyTree()
    {
        _worldDirty = true;
        Version++;
        for (var i = 0; i < _children.Count; i++)
            _children[i].MarkDirtyTree();
    }

    private void RefreshWorld()
    {
        if (!_worldDirty)
            return;
        if (_parent is null)
        {
            _position = _localPosition;
            _rotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            _position = _parent.TransformPoint(_localPosition);
            _rotation = Quaternion.Normalize(_parent.Rotation * _localRotation);
            _lossyScale = _parent.LossyScale * _localScale;
        }
        _worldDirty = false;
    }

    private static Vector3 SafeDivide(Vector3 v, Vector3 by) => new(
        by.X == 0f ? 0f : v.X / by.X,
        by.Y == 0f ? 0f : v.Y / by.Y,
        by.Z == 0f ? 0f : v.Z / by.Z);
}
