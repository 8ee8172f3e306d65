using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Physics.Contacts;

/// <summary>A contact that lasts from step to step: its colliders (<see cref="A"/> has the lower id), the step it was
/// last seen, and whether it was last seen resting (asleep, from the solver's standing contact).</summary>
internal readonly record struct ContactPair(Collider A, Collider B, int LastSeen, bool Resting = false);
