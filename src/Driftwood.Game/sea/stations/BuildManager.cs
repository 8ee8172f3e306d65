using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Services;

namespace Driftwood.Game.Sea.Stations;

/// <summary>Placement mode: a preview of a crafted piece follows the view on the building grid until it is placed or cancelled.</summary>
/// <remarks>
/// Lives on an object that is always active, so building works whichever tool is in hand. Place and cancel exclude
/// each other: a place press waits <see cref="PlaceDelay"/> for the hammer's swing, a second one meanwhile is ignored,
/// and a cancel drops it. Leaving the mode any other way than by placing (a cancel, a new piece, the hammer put away,
/// death, a save) gives the ingredients back.
/// </remarks>
public sealed partial class BuildManager : Script
{
    /// <summary>Seconds from a place press to the placing, the hammer's swing.</summary>
    public const float PlaceDelay = 0.6f;

    public const string HoldParameter = "isHold";
    public const string SwingParameter = "isThrownAxe";

    public UI_Inventory? inventory;
    public GameCanvas? gameCanvas;
    public SceneObject? preview;
    public bool showAdOnPlace;

    /// <summary>The preview's own materials, one per renderer in renderer order, while it wears a tint.</summary>
    public List<Material?> savedMaterials = [];

    public bool isPlacing;
    public float smoothTime;
    public float gridScale = 3.2f;

    /// <summary>Entry 0 the valid tint, entry 1 the invalid one.</summary>
    public Material[] materials = [];

    public Animator? anim;
    public float rotationAngle;
    public RayHit cameraHit;
    public RayHit downHit;
    public Ray cameraRay;
    public Ray downRay;
    public Camera? mainCamera;
    public Routine? rotateRoutine;

    /// <summary>Degrees a wheel notch or a rotate key turns the preview.</summary>
    public float rotateStep = 45f;

    public Key rotateLeftKey = Key.Z;
    public Key rotateRightKey = Key.V;

    /// <summary>The piece being placed; every ingredient of it was spent when it was crafted.</summary>
    public UI_Item? PreviewRecord => preview.IsAlive() ? preview!.GetComponent<UI_Item>() : null;

    /// <summary>Whether a place press is waiting for the swing to end.</summary>
    public bool IsPlacePending => IsScheduled(nameof(SpawnPlace));

    protected override void OnActivate() => FindSceneRefs();

    // The scene's own pieces stand at the root; they get the parenting rule once, as placed and loaded ones do.
    protected override void OnFirstFrame() => AttachAllToFloors();

    protected override void OnFrame()
    {
        if (!isPlacing)
            return;
        if (!preview.IsAlive() || (gameCanvas.IsAlive() && gameCanvas!.IsPlayerDead))
        {
            CancelButton();
            return;
        }
        UpdatePreviewFromCamera();
        DesktopControls();
    }

    /// <summary>Starts placing the item with that id; its ingredients are already spent. A piece still being placed is cancelled first.</summary>
    public void StartBuilding(int itemID)
    {
        if (isPlacing)
            CancelButton();
        if (gameCanvas.IsAlive() && gameCanvas!.Ui_CraftPanel is { ActiveFlag: true })
            gameCanvas.CraftPanel();
        if (inventory?.itemsList?.RecordOf(itemID) is not { } record)
        {
            Log.Warning($"Building was asked for item {itemID}, which the item table does not hold.");
            return;
        }
        preview = Instantiate(record.SceneObject, Vector3.Zero, Quaternion.Identity);
        StorePreviewMaterials();
        if (preview.GetComponent<RigidBody>() is { } body)
            body.IsKinematic = true;
        preview.Transform.LocalPosition = Vector3.Zero;
        gameCanvas?.StartCrafting(preview);
        isPlacing = true;
        // Where the view points at once, so the preview is never drawn at the origin.
        UpdatePreviewFromCamera();
    }

    /// <summary>The place button: the hammer swings and the piece goes down when the swing ends, if the spot still allows it.</summary>
    public void ButtonPlace()
    {
        if (!isPlacing || IsPlacePending)
            return;
        if (showAdOnPlace)
            ShowPlacementAdvert();
        anim?.SetTrigger(SwingParameter);
        Schedule(nameof(SpawnPlace), PlaceDelay);
    }

    /// <summary>The rotate buttons: turns the preview's target yaw by <paramref name="step"/> degrees.</summary>
    public void ButtonRotateCraftedObject(float step)
    {
        rotationAngle += step;
        StopRoutine(rotateRoutine);
        rotateRoutine = StartRoutine(RotateRoutine());
    }

    /// <summary>Puts the piece down where it stands when the spot allows it; a refused spot keeps placement mode on.</summary>
    public void SpawnPlace()
    {
        if (!isPlacing || PreviewRecord is not { } record || !IsPlacementValid())
            return;
        var piece = preview!;
        SettlePreview();
        foreach (var collider in piece.GetComponentsInChildren<Collider>(includeInactive: true))
            collider.Enabled = true;
        piece.Transform.SetParent(null, true);
        if (record.isMovable && piece.GetComponent<RigidBody>() is { } body)
            body.IsKinematic = false;
        AttachToFloor(piece);
        preview = null;
        EndCrafting();
    }

    /// <summary>The cancel button: the preview goes and its ingredients come back, one unit at a time.</summary>
    /// <remarks>Units that no slot takes drop into the world at the inventory's drop point. Does nothing outside placement mode.</remarks>
    public void CancelButton()
    {
        if (!isPlacing)
            return;
        CancelScheduled(nameof(SpawnPlace));
        var record = PreviewRecord;
        if (preview.IsAlive())
            Destroy(preview!);
        preview = null;
        EndCrafting();
        if (record is not null)
            Refund(record);
    }

    /// <summary>Leaves placement mode; the canvas shows its usual panels again.</summary>
    public void EndCrafting()
    {
        StopRoutine(rotateRoutine);
        rotateRoutine = null;
        savedMaterials.Clear();
        gameCanvas?.EndCrafting();
        isPlacing = false;
    }

    /// <summary>The hammer in hand: the animator holds it.</summary>
    public void HoldHammer() => anim?.SetBool(HoldParameter, true);

    private void FindSceneRefs()
    {
        rotationAngle = 0f;
        inventory = FindFirst<UI_Inventory>();
        gameCanvas = FindFirst<GameCanvas>();
        mainCamera = Camera.Main;
    }

    private void Refund(UI_Item record)
    {
        var target = record.inv?.GetComponent<UI_Inventory>() ?? inventory;
        var table = target?.itemsList;
        if (target is null || table is null)
            return;
        for (var j = 0; j < Math.Min(record.resourcesID.Length, record.resourcesAmount.Length); j++)
        {
            if (table.RecordOf(record.resourcesID[j]) is not { } ingredient)
                continue;
            for (var unit = 0; unit < record.resourcesAmount[j]; unit++)
                target.GiveOrDrop(ingredient.SceneObject);
        }
    }

    // The left button is "Action" while the cursor is locked; the right button and the wheel follow the same rule.
    private void DesktopControls()
    {
        if (Input.Pressed("Action"))
            ButtonPlace();
        if (!Cursor.Locked)
            return;
        if (Input.Pressed((int)MouseButton.Right))
        {
            CancelButton();
            return;
        }
        var turn = MathF.Sign(Input.MouseWheel) + (Input.Pressed(rotateRightKey) ? 1 : 0) - (Input.Pressed(rotateLeftKey) ? 1 : 0);
        if (turn != 0)
            ButtonRotateCraftedObject(turn * rotateStep);
    }

    private void ShowPlacementAdvert()
    {
        admanager.instance?.ShowGenericVideoAd();
        Analytics.instance?.LogEvent("ShowAds", preview!.Tag + " built");
        showAdOnPlace = false;
    }
}
