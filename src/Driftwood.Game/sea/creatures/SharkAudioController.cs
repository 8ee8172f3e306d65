namespace Driftwood.Game.Sea.Creatures;

/// <summary>The raft shark's and the tutorial shark's bite, wound and death sounds.</summary>
public sealed class SharkAudioController : CreatureAudioController;
