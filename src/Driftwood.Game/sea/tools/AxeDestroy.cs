using System.Collections;
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.App;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Sea.Tools;

/// <summary>The axe: each press chops the placed piece at the aim point, which breaks 0.6 s later and pays back a quarter of its recipe.</summary>
/// <remarks>
/// Only raft pieces and stations are chopped, never a loose item or a drifting one. A piece others stand on, a
/// station with a craft running or ready and a chest with contents are refused with a notice, so nothing is ever lost
/// without a word. A refund that does not fit drops at the inventory's drop point.
/// </remarks>
public sealed class AxeDestroy : Script
{
    /// <summary>"isThrownAxe": the arms' blow, which the hammer's placing plays too.</summary>
    public const string ThrownTrigger = BuildManager.SwingParameter;
    public const string HitLine = "AxeHitResource";
    public const string MissLine = "raycast dont hit Item";

    /// <summary>Seconds from the press to the piece breaking.</summary>
    public const float ChopDelay = 0.6f;

    public float weaponRange = 5f;
    public Animator? playerAnimator;
    [NonSerialized] public AudioSource? audioSource;
    [NonSerialized] public SceneObject? inventoryRoot;
    public float _returnResources = 25f;
    public Sprite? actionSprite;
    [NonSerialized] public PanelWeapon? weaponPanel;
    [NonSerialized] public GameCanvas? gameCanvas;

    // Pieces whose break is under way: a second press at one pays nothing extra.
    [NonSerialized] private readonly HashSet<SceneObject> _chopping = [];

    /// <summary>Units of an ingredient paid back for <paramref name="amount"/> in the recipe: the percentage, halves to the even neighbour.</summary>
    public static int Refund(float percent, int amount) => (int)MathF.Round(percent / 100f * amount, MidpointRounding.ToEven);

    /// <summary>Casts from the screen centre over <see cref="weaponRange"/>; a choppable piece hit breaks after <see cref="ChopDelay"/>.</summary>
    public void Chop()
    {
        if (Camera.Main is not { } camera)
            return;
        var ray = camera.RayThroughViewport(new Vector3(0.5f, 0.5f, 0f));
        if (!Queries.RayCast(ray, out var hit, weaponRange) || hit.Collider.SceneObject.GetComponent<UI_Item>() is not { } record)
        {
            Log.Info(MissLine);
            return;
        }
        Log.Info(HitLine);
        var piece = record.SceneObject;
        if (!PlacedPieces.IsChoppable(piece) || _chopping.Contains(piece))
            return;
        if (PlacedPieces.Refusal(piece) is { } refusal)
        {
            Warn(refusal);
            return;
        }
        _chopping.Add(piece);
        StartRoutine(DestroyRoutine(record));
    }

    protected override void OnActivate()
    {
        gameCanvas = FindFirst<GameCanvas>();
        weaponPanel = PanelWeapon.Of(gameCanvas);
        weaponPanel?.ShowActionPicture(actionSprite);
        playerAnimator?.SetBool(HookFly.HoldParameter, true);
    }

    protected override void OnFirstFrame()
    {
        audioSource = GetComponent<AudioSource>();
        inventoryRoot = SceneObject.Find(UI_Inventory.RootName);
    }

    protected override void OnFrame()
    {
        if (new ActionInput(gameCanvas).Pressed)
        {
            playerAnimator?.SetTrigger(ThrownTrigger);
            Chop();
        }
    }

    private IEnumerator DestroyRoutine(UI_Item record)
    {
        var piece = record.SceneObject;
        yield return new WaitSeconds(ChopDelay);
        _chopping.Remove(piece);
        if (!piece.IsAlive())
            yield break;
        // Asked again: a craft may have started, or a piece been placed on top, while the blade was on its way.
        if (PlacedPieces.Refusal(piece) is { } refusal)
        {
            Warn(refusal);
            yield break;
        }
        // The record is read before the piece goes, and only here, so each piece pays once.
        var refund = RefundOf(record);
        audioSource?.Play();
        Destroy(piece);
        var inventory = record.inv?.GetComponent<UI_Inventory>() ?? FindFirst<UI_Inventory>();
        if (inventory is null)
        {
            Log.Warning($"'{record.name}' was chopped with no inventory in the scene; its refund is lost.");
            yield break;
        }
        foreach (var item in refund)
            inventory.PickupOrDrop(item);
    }

    private List<SceneObject> RefundOf(UI_Item record)
    {
        var allItems = (inventoryRoot ?? record.inv)?.GetComponent<UI_ItemsList>()?.allItems ?? [];
        var refund = new List<SceneObject>();
        var count = Math.Min(record.resourcesID.Length, record.resourcesAmount.Length);
        for (var i = 0; i < count; i++)
        {
            var id = record.resourcesID[i];
            if (id < 0 || id >= allItems.Length || allItems[id] is not { } template)
            {
                Log.Warning(string.Create(CultureInfo.InvariantCulture,
                    $"'{record.name}' names ingredient {id}, which the item table does not hold; it is not paid back."));
                continue;
            }
            refund.AddRange(Enumerable.Repeat(template, Refund(_returnResources, record.resourcesAmount[i])));
        }
        return refund;
    }

    private static void Warn(string text)
    {
        if (FindFirst<NotificationManager>() is { } notifications)
            notifications.Warning(text);
        else
            Log.Info(text);
    }
}
