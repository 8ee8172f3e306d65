using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Givers;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Sea.Tools;

/// <summary>What may be taken off the raft: the placed pieces, and which of them must stay for now.</summary>
public static class PlacedPieces
{
    public const string SupportsOthersNotice = "Something stands on it: take that off first.";
    public const string StationBusyNotice = "The station is still working: wait for it and take what it made.";
    public const string ChestFullNotice = "The chest is not empty: take its contents out first.";

    // Kept off the sides, so a neighbouring piece beside this one does not count as standing on it.
    private const float SideMargin = 0.05f;
    private const float TopBand = 0.05f;

    /// <summary>A floor piece ("Basement"), or a wall, pillar, net or station ("Construction").</summary>
    public static bool IsPiece(SceneObject obj) => obj.HasTag(BuildManager.BasementTag) || obj.HasTag(BuildManager.ConstructionTag);

    /// <summary>What the axe takes: a placed piece, or what the scene grows to be felled for its loot (a palm).</summary>
    public static bool IsChoppable(SceneObject obj) => IsPiece(obj) || obj.GetComponent<DropOnDestroy>() is not null;

    /// <summary>Why the piece must stay, as the notice says it, or null when it may be taken off.</summary>
    public static string? Refusal(SceneObject piece)
    {
        if (IsStationBusy(piece))
            return StationBusyNotice;
        if (piece.GetComponent<UI_Container>() is { HasContents: true })
            return ChestFullNotice;
        if (SupportsOthers(piece))
            return SupportsOthersNotice;
        return null;
    }

    /// <summary>A craft of the station runs or waits to be taken.</summary>
    public static bool IsStationBusy(SceneObject piece)
    {
        if (piece.GetComponent<ConsumableStationSctipt>() is { } station && station.HasCrafts())
            return true;
        foreach (var tool in piece.GetComponents<IStationTool>())
        {
            if (tool.inUse || tool.readyToGet)
                return true;
        }
        return false;
    }

    /// <summary>Another placed piece rides on this one (as its child) or rests on its top face.</summary>
    /// <remarks>Breaking a piece takes its children with it, so a floor carrying a wall or a station must stay.</remarks>
    public static bool SupportsOthers(SceneObject piece)
    {
        foreach (var rider in piece.GetComponentsInChildren<UI_Item>(includeInactive: true))
        {
            if (rider.SceneObject != piece && IsPiece(rider.SceneObject))
                return true;
        }
        if (piece.GetComponent<Collider>() is not { } collider)
            return false;
        var box = collider.Bounds;
        var top = box.Center + new Vector3(0f, box.Size.Y / 2f + TopBand / 2f, 0f);
        var half = new Vector3(MathF.Max(0f, box.Size.X / 2f - SideMargin), TopBand / 2f, MathF.Max(0f, box.Size.Z / 2f - SideMargin));
        foreach (var other in Queries.OverlapBox(top, half))
        {
            if (other.SceneObject != piece && IsPiece(other.SceneObject))
                return true;
        }
        return false;
    }
}
