using System.Numerics;

namespace Driftwood.Engine.Physics.Contacts;

public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);
