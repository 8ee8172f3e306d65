namespace Driftwood.Game.Sea.Creatures;

/// <summary>The whale's swim, bite and death looks.</summary>
public sealed class WhaleAnimationController : CreatureAnimationController;
