/*
 * Builds the notification panel with the game's own NotificationPrefab under a bare canvas, and
 * finds the parts of a notification by their place in the hierarchy. The readers expect the count
 * text and the icon under a notification's first child, so a change to the prefab's layout has to
 * be followed here.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Tests.Sea.Flow;

/// <summary>A canvas with the notification panel, and the texts and states tests read back from it.</summary>
internal static class NotificationTestScene
{
    public const float Frame = 1f / 60f;

    public static NotificationManager Create(World world)
    {
        var canvas = world.Spawn("Canvas");
        canvas.AddComponent<Canvas>();
        return NotificationPrefab.Build(canvas.Transform);
    }

    public static SceneObject Item(int itemID) => ItemTable.BuildTemplate(itemID);

    /// <summary>Count and name texts of one notification, e.g. "+1 Plank" or "Inventory is full".</summary>
    public static string Texts(SceneObject notification) => string.Join(" ", notification
        .GetComponentsInChildren<Text>(includeInactive: true).Select(t => t.Content).Where(c => c.Length > 0));

    /// <summary>
    /// Inactive children are included because a warning switches the count group off, and the
    /// search would otherwise find nothing.
    /// </summary>
    public static Text Count(SceneObject notification) =>
        notification.Transform.GetChild(0).SceneObject.GetComponentInChildren<Text>(includeInactive: true)!;

    public static Image Icon(SceneObject notification) =>
        notification.Transform.GetChild(0).SceneObject.GetComponentInChildren<Image>(includeInactive: true)!;

    /// <summary>
    /// The group is two levels above the count text.
    /// </summary>
    public static SceneObject CountGroup(SceneObject notification) => Count(notification).Transform.Parent!.Parent!.SceneObject;

    public static float Alpha(SceneObject notification) => notification.GetComponent<UiGroup>()!.Alpha;

    /// <summary>
    /// The panel's first child is the notification shown last.
    /// </summary>
    public static SceneObject FirstInPanel(NotificationManager manager) =>
        manager.notificationPanel!.Transform.GetChild(0).SceneObject;
}
