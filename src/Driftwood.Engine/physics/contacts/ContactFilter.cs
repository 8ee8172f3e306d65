using Driftwood.Engine.Physics.Colliders;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Driftwood.Engine.Physics.Contacts;

/// <summary>Keeps triggers and layers that do not collide out of the solver; triggers are found by overlap instead.</summary>
internal sealed class ContactFilter(PhysicsSettings settings) : INarrowPhaseFilter
{
    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        if (shapeA is not ColliderShape a || shapeB is not ColliderShape b)
            return true;
        return !a.Collider.IsTrigger && !b.Collider.IsTrigger
            && settings.LayersCollide(a.Collider.SceneObject.Layer, b.Collider.SceneObject.Layer);
    }
}
