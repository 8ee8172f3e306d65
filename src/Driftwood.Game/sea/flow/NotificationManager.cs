using System.Globalization;
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Flow;

/// <summary>Short messages on the canvas for items gained or removed and for inventory warnings.</summary>
/// <remarks>
/// A pool of notification objects under one panel, oldest first: hidden ones are reused, and once more than ten
/// exist the oldest is recycled even while it shows, so the pool never holds more than eleven.
/// </remarks>
public sealed class NotificationManager : Script
{
    private const int RecycleAbove = 10;

    private static readonly Color Green = new(0f, 1f, 0f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly Color White = new(1f, 1f, 1f, 1f);
    private static readonly Color ClearWhite = new(1f, 1f, 1f, 0f);

    public SceneObject? notification;
    public SceneObject? notificationPanel;

    // Exists from creation: a pick-up at scene start may come before this component's first frame.
    [NonSerialized] public List<SceneObject> notificationList = [];

    [NonSerialized] public SceneObject? warningNotification;
    [NonSerialized] public int notificationCount;

    private readonly record struct Parts(Text Count, Image Icon, SceneObject CountGroup, Text Name);

    /// <summary>One unit of <paramref name="item"/> was picked up: a green "+1" with its icon and name.</summary>
    public void AboutNewItem(SceneObject item) => ShowItem(item, "+1", Green);

    /// <summary><paramref name="amount"/> units of <paramref name="item"/> were removed or used: a red minus and the amount.</summary>
    public void DecreaseItem(SceneObject item, int amount) =>
        ShowItem(item, "-" + amount.ToString(CultureInfo.InvariantCulture), Red);

    /// <summary>Shows the message alone; a warning still showing is refreshed instead, its text left as it is.</summary>
    public void Warning(string message)
    {
        if (warningNotification.IsAlive() && warningNotification.ActiveFlag)
        {
            warningNotification.GetComponent<NotificationDestroy>()?.Refresh();
            warningNotification.Transform.SetAsFirstSibling();
            return;
        }
        if (TakeAndShow() is not { } shown)
            return;
        warningNotification = shown;
        if (FindParts(shown) is not { } parts)
            return;
        parts.CountGroup.SetActive(false);
        parts.Count.Content = "";
        parts.Count.Color = ClearWhite;
        parts.Icon.Color = ClearWhite;
        parts.Name.Content = message;
    }

    private void ShowItem(SceneObject item, string count, Color countColor)
    {
        var record = item.GetComponent<UI_Item>();
        if (record is null || TakeAndShow() is not { } shown || FindParts(shown) is not { } p)
            return;
        p.CountGroup.SetActive(true);
        p.Count.Content = count;
        p.Count.Color = countColor;
        p.Icon.Sprite = record.itemPreview;
        p.Icon.Color = White;
        p.Name.Content = record.name;
    }

    private SceneObject? TakeAndShow()
    {
        var shown = TakeFreeNotification() ?? CreateNotification();
        if (shown is not null && !shown.IsActive)
            shown.SetActive(true);
        return shown;
    }

    private SceneObject? TakeFreeNotification()
    {
        notificationList.RemoveAll(n => !n.IsAlive());
        var index = notificationList.Count > RecycleAbove ? 0 : notificationList.FindIndex(n => !n.ActiveFlag);
        if (index < 0)
            return null;
        var taken = notificationList[index];
        notificationList.RemoveAt(index);
        notificationList.Add(taken);
        taken.Transform.SetAsFirstSibling();
        // A recycled warning no longer shows the warning, so the next one must bring its own text.
        if (taken == warningNotification)
            warningNotification = null;
        return taken;
    }

    private SceneObject? CreateNotification()
    {
        if (notification is null || !notificationPanel.IsAlive())
        {
            Log.Warning($"NotificationManager on '{Name}': no notification template or panel; nothing is shown.");
            return null;
        }
        var created = Instantiate(notification);
        created.Transform.SetParent(notificationPanel.Transform, true);
        created.Transform.LocalScale = Vector3.One;
        created.SetActive(false);
        notificationList.Add(created);
        notificationCount++;
        created.Transform.SetAsFirstSibling();
        return created;
    }

    // Lookups include inactive children: a warning hides the count group, and the next item must still find it.
    private static Parts? FindParts(SceneObject shown)
    {
        var root = shown.Transform;
        if (root.ChildCount < 2)
            return MissingParts(shown);
        var header = root.GetChild(0).SceneObject;
        var count = header.GetComponentInChildren<Text>(includeInactive: true);
        var icon = header.GetComponentInChildren<Image>(includeInactive: true);
        var countGroup = count?.Transform.Parent?.Parent?.SceneObject;
        var body = root.GetChild(1);
        var name = body.ChildCount > 0 ? body.GetChild(0).SceneObject.GetComponentInChildren<Text>(includeInactive: true) : null;
        if (count is null || icon is null || countGroup is null || name is null)
            return MissingParts(shown);
        return new Parts(count, icon, countGroup, name);
    }

    private static Parts? MissingParts(SceneObject shown)
    {
        Log.Warning($"Notification '{shown.Name}' lacks its count text, icon, count group or name text; its content is left as it is.");
        return null;
    }
}
