using Driftwood.Engine.Core;
using Driftwood.Engine.UI;

namespace Driftwood.Game.Sea.Flow;

/// <summary>Fades a shown notification and hides it two seconds after it was shown.</summary>
public sealed class NotificationDestroy : Behaviour
{
    private const float LifeSeconds = 2f;

    public float fadeSpeed = 0.25f;
    public CanvasGroup? canvasGroup;
    public float initialAlpha;

    protected override void Awake()
    {
        canvasGroup = GetComponent<CanvasGroup>();
        initialAlpha = canvasGroup?.Alpha ?? 1f;
    }

    // The life starts when the notification is shown, not when its content changes.
    protected override void OnEnable() => Invoke(nameof(Hide), LifeSeconds);

    protected override void Update() => FadeOut();

    protected override void OnDisable()
    {
        if (canvasGroup is not null)
            canvasGroup.Alpha = initialAlpha;
    }

    /// <summary>Invoked by name when the life runs out.</summary>
    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Restarts the life of a shown notification at full alpha.</summary>
    public void Refresh()
    {
        CancelInvoke(nameof(Hide));
        if (canvasGroup is not null)
            canvasGroup.Alpha = 1f;
        Invoke(nameof(Hide), LifeSeconds);
    }

    private void FadeOut()
    {
        if (canvasGroup is not null)
            canvasGroup.Alpha -= fadeSpeed * Time.DeltaTime;
    }
}
