namespace Driftwood.Game.Sea.Creatures;

/// <summary>The raft shark's and the tutorial shark's swim, bite and death looks.</summary>
public sealed class SharkAnimationController : CreatureAnimationController;
