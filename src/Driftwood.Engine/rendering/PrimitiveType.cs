namespace Driftwood.Engine.Rendering;

/// <summary>The built-in unit shapes; see <see cref="Mesh.Primitive"/> for their sizes.</summary>
public enum PrimitiveType
{
    /// <summary>A metre each way.</summary>
    Cube,

    /// <summary>1 metre across.</summary>
    Sphere,

    /// <summary>1 metre across and 2 tall along y.</summary>
    Cylinder,

    /// <summary>1 metre across and 2 tall along y, rounded ends included.</summary>
    Capsule,

    /// <summary>10 × 10 metres in the xz plane, facing up: the ground or the sea.</summary>
    Plane,

    /// <summary>1 × 1 metre in the xy plane, facing -z.</summary>
    Quad,

    /// <summary>1 metre across and 1 tall along y, apex up.</summary>
    Cone,
}
