using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Sea.Flow;

/// <summary>Fades a shown notification and hides it two seconds after it was shown.</summary>
public sealed class NotificationDestroy : Script
{
    private const float LifeSeconds = 2f;

    public float fadeSpeed = 0.25f;
    public UiGroup? canvasGroup;
    public float initialAlpha;

    protected override void OnCreate()
    {
        canvasGroup = GetComponent<UiGroup>();
        initialAlpha = canvasGroup?.Alpha ?? 1f;
    }

    // The life starts when the notification is shown, not when its content changes. Scheduled calls outlive a
    // deactivation, so the hide of an earlier showing must go, or it would cut this one short.
    protected override void OnActivate()
    {
        CancelScheduled(nameof(Hide));
        Schedule(nameof(Hide), LifeSeconds);
    }

    protected override void OnFrame() => FadeOut();

    protected override void OnDeactivate()
    {
        if (canvasGroup is not null)
            canvasGroup.Alpha = initialAlpha;
    }

    /// <summary>Invoked by name when the life runs out.</summary>
    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Restarts the life of a shown notification at full alpha.</summary>
    public void Refresh()
    {
        CancelScheduled(nameof(Hide));
        if (canvasGroup is not null)
            canvasGroup.Alpha = 1f;
        Schedule(nameof(Hide), LifeSeconds);
    }

    private void FadeOut()
    {
        if (canvasGroup is not null)
            canvasGroup.Alpha -= fadeSpeed * Time.Delta;
    }
}
