using Driftwood.Engine.Core;

namespace Driftwood.Game.Inventory;

// The drag-and-drop state every slot kind shares. Ids index the lists of their own slot kind; -1 means none.
public sealed partial class UI_Inventory
{
    /// <summary>Version tag of the inventory save texts.</summary>
    public const string currentVersion = "5.2";

    public static int dragItem = -1;
    public static int dropID = -1;
    public static int dragSlotsCompliance = -1;
    public static int dragStartID = -1;
    public static int dragStartEquipID = -1;
    public static int dragStartConID = -1;
    public static int dropEquipID = -1;
    public static int dropConID = -1;
    public static int dragHotID = -1;
    public static int dropHotID = -1;
    public static int dragStartHotID = -1;
    public static int selectedSlot = -1;
    public static bool enablePlayerEquipment;

    /// <summary>The chest toggled last; none until a chest has been toggled.</summary>
    public static SceneObject? openedContainer;

    static UI_Inventory() => GameStatics.Register(ResetDragState);

    /// <summary>Whether a drag is under way.</summary>
    public static bool IsDragging => dragItem != -1;

    /// <summary>The slot under the pointer is the one drop target: a slot of any kind that the pointer enters clears the others.</summary>
    public static void ClearDropTargets() => dropID = dropEquipID = dropConID = dropHotID = -1;

    /// <summary>Ends the drag of any slot kind: no item, no start, no target. The last inventory start and the selection stay.</summary>
    public static void ResetStuff()
    {
        ClearDropTargets();
        dragItem = dragSlotsCompliance = -1;
        dragStartEquipID = dragStartConID = dragHotID = dragStartHotID = -1;
    }

    // A new world or a new inventory starts with no drag, no selection and no chest.
    private static void ResetDragState()
    {
        dragItem = dropID = dragSlotsCompliance = dragStartID = -1;
        dragStartEquipID = dragStartConID = dropEquipID = dropConID = -1;
        dragHotID = dropHotID = dragStartHotID = selectedSlot = -1;
        enablePlayerEquipment = false;
        openedContainer = null;
    }
}
