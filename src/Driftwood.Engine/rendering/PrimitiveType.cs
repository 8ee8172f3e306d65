namespace Driftwood.Engine.Rendering;

/// <summary>The built-in unit shapes; see <see cref="Mesh.Primitive"/> for their sizes.</summary>
public enum PrimitiveType
{
    Cube,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
    Quad,
    Cone,
}
