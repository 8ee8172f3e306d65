using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Stations;

// Where a piece may go, and which floor piece carries it once placed.
public sealed partial class BuildManager
{
    public const string WaterTag = "Water";
    public const string BasementTag = "Basement";
    public const string ConstructionTag = "Construction";
    public const string NetCloneName = "Net(Clone)";

    private const float SupportRadius = 0.2f;
    private const float SupportReach = 2f;
    private const float FloorReach = 3f;

    // The ray down to the floor starts a little inside the piece, whose base lies on the floor's top face.
    private const float FloorRayLift = 0.05f;

    /// <summary>Floor pieces and nets float: they go on open water beside the raft and never ride on a floor piece.</summary>
    /// <remarks>The one test of both the placement rule and the parenting rule.</remarks>
    public static bool IsFloatingPiece(SceneObject piece) =>
        piece.HasTag(BasementTag) || (piece.HasTag(ConstructionTag) && piece.Name == NetCloneName);

    /// <summary>Whether the spot the preview is on allows it, as the tint shows.</summary>
    /// <remarks>
    /// A floating piece needs open water and a floor piece beside it; any other piece a floor piece that holds no
    /// station. The spot is what the view points at, or else what lies below the build manager.
    /// </remarks>
    public bool IsPlacementValid()
    {
        if (!preview.IsAlive())
            return false;
        var hit = cameraHit.Collider.IsAlive() ? cameraHit : downHit.Collider.IsAlive() ? downHit : default;
        if (hit.Collider is null)
            return false;
        var spot = hit.Collider.SceneObject;
        return IsFloatingPiece(preview!)
            ? spot.HasTag(WaterTag) && HasBasementSupport()
            : spot.HasTag(BasementTag) && !HoldsStation(spot);
    }

    /// <summary>A piece that does not float, above a floor piece, becomes its child so it moves with it; others stay where they are.</summary>
    public static void AttachToFloor(SceneObject piece)
    {
        if (IsFloatingPiece(piece) || FloorBelow(piece) is not { } floor)
            return;
        piece.Transform.SetParent(floor.Transform, true);
    }

    /// <summary>The parenting rule for every construction standing at the root: the scene's own and those a load rebuilt.</summary>
    public static void AttachAllToFloors()
    {
        foreach (var record in FindAll<UI_Item>())
        {
            if (record.HasTag(ConstructionTag) && record.Transform.Parent is null)
                AttachToFloor(record.SceneObject);
        }
    }

    /// <summary>Whether a floor piece beside the preview meets one of four short sphere casts: forward, back, right, left.</summary>
    private bool HasBasementSupport()
    {
        var transform = preview!.Transform;
        var origin = transform.Position;
        foreach (var direction in (ReadOnlySpan<Vector3>)[transform.Forward, -transform.Forward, transform.Right, -transform.Right])
        {
            foreach (var hit in Queries.SphereCastAll(origin, SupportRadius, direction, SupportReach))
            {
                if (hit.Collider.HasTag(BasementTag))
                    return true;
            }
        }
        return false;
    }

    private static bool HoldsStation(SceneObject floor) => floor.GetComponentInChildren<ConsumableStationSctipt>(includeInactive: true) is not null;

    /// <summary>The floor piece that the nearest collider straight below the piece belongs to, within reach; the piece's own parts are passed over.</summary>
    private static SceneObject? FloorBelow(SceneObject piece)
    {
        var origin = piece.Transform.Position + new Vector3(0f, FloorRayLift, 0f);
        foreach (var hit in Queries.RayCastAll(origin, -Vector3.UnitY, FloorReach + FloorRayLift))
        {
            var owner = hit.Collider.SceneObject;
            if (owner.Transform.IsChildOf(piece.Transform))
                continue;
            return owner.HasTag(BasementTag) ? owner : null;
        }
        return null;
    }
}
