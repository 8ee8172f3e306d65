using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Creatures;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Desktop.Smoke;

/// <summary>What the smoke script reads of the sea scene along the main road, and the two things it arranges for the player.</summary>
/// <remarks>
/// The player's part is input only; the script only steers the drift and a shark into reach, as a player would wait
/// for them to come. Every reader answers null or false when the object is not there, which the step reports.
/// </remarks>
internal static class SmokeRoad
{
    private const float FirstCatch = 1.5f;
    private const float CatchSpacing = 0.9f;

    public static HookFly? Hook => SceneObject.FindFirst<HookFly>();

    public static fishingRodAction? Rod => SceneObject.FindFirst<fishingRodAction>();

    public static bool IsPlacing => SceneObject.FindFirst<BuildManager>() is { isPlacing: true };

    public static int Held(int itemID) => SceneObject.FindFirst<UI_Inventory>()?.CountItem(itemID) ?? 0;

    /// <summary>Lays free drifting pieces of these kinds one after another on the way back of the landed hook.</summary>
    public static bool LayOnTheHooksWayBack(params int[] itemIDs)
    {
        if (Hook is not { landed: true, startPoint: { } hand } hook)
            return false;
        var at = hook.Transform.Position;
        var back = Vector3.Normalize((hand.Position - at) with { Y = 0f });
        var laid = 0;
        foreach (var itemID in itemIDs)
        {
            var piece = SceneObject.FindAll<ItemMove>()
                .FirstOrDefault(i => i is not Barrel && i.HasTag(UI_Inventory.ResourceTag) && !i.isHooked && i.GetComponent<UI_Item>()?.itemID == itemID
                    && Vector3.Distance(i.Transform.Position, at) > FirstCatch + CatchSpacing * itemIDs.Length);
            if (piece is null)
                return false;
            var spot = at + back * (FirstCatch + CatchSpacing * laid++);
            piece.Transform.Position = spot with { Y = piece.Transform.Position.Y };
        }
        return true;
    }

    /// <summary>Whether the hook is on its way back with something on it, within <paramref name="distance"/> of the hand.</summary>
    public static bool CatchWithin(float distance) =>
        Hook is { landed: true, hookedItems.Count: > 0, startPoint: { } hand } hook
        && Vector3.Distance(hook.Transform.Position, hand.Position) < distance;

    /// <summary>The middle of the station's box on the deck: where the view must rest to use it.</summary>
    public static Vector3? StationCentre(int itemID) =>
        SceneObject.FindAll<UI_Item>().FirstOrDefault(i => i.itemID == itemID && !i.SceneObject.IsTemplate) is { } station
        && station.GetComponent<BoxCollider>() is { } box
            ? station.Transform.TransformPoint(box.Center)
            : null;

    /// <summary>Lays a roaming shark in the water at <paramref name="spot"/>, heading away along the raft's front, too far off to dive under it.</summary>
    public static bool LayASharkAt(Vector3 spot)
    {
        if (SceneObject.FindAll<SharkAI>().FirstOrDefault(s => !s.IsDead && !s.isSinking) is not { } shark)
            return false;
        shark.Transform.Position = spot with { Y = CreatureContent.SharkSwimHeight };
        shark.Transform.EulerAngles = new Vector3(0f, -90f, 0f);
        shark.targetPoint = spot - new Vector3(40f, 0f, 0f);
        return true;
    }

    public static Vector3? SharkPosition => SceneObject.FindAll<SharkAI>().FirstOrDefault(s => !s.IsDead && !s.isSinking)?.Transform.Position;
}
