using Driftwood.Engine.Animation;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The player's arms as the tools need them: the animator they set, and the hand they rest in.</summary>
/// <param name="Animator">Holds "isHold", "isThrown" and "cast".</param>
/// <param name="Hand">The "startPoint" anchor in the right hand.</param>
public sealed record PlayerArms(Animator Animator, Transform Hand);
