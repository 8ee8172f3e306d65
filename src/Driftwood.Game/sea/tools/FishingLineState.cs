namespace Driftwood.Game.Sea.Tools;

/// <summary>The fishing line's length, kept within 1..50; the timer and the free-spool switch take no part yet.</summary>
public sealed class FishingLineState
{
    public const float MinLength = 1f;
    public const float MaxLength = 50f;

    public float slackTimer = 1f;
    public float lineLength = 1f;
    public bool freeSpool;
}
