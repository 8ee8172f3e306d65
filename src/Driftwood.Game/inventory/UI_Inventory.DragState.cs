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
