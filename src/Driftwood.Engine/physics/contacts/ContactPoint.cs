using System.Numerics;

namespace Driftwood.Engine.Physics.Contacts;

/// <summary>One point where two colliders touch, as <see cref="Contact.Contacts"/> reports it.</summary>
/// <param name="Point">Where they touch, in world metres: midway between the two surfaces.</param>
/// <param name="Normal">Unit normal out of the other side's surface, facing the side that receives the call.</param>
/// <param name="Separation">Distance between the surfaces along <paramref name="Normal"/>, in metres; negative while
/// they overlap, by the depth.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);
