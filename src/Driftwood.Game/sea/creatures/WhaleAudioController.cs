namespace Driftwood.Game.Sea.Creatures;

/// <summary>The whale's bite, wound and death sounds.</summary>
public sealed class WhaleAudioController : CreatureAudioController;
