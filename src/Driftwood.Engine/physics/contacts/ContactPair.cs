using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Physics.Contacts;

/// <summary>A contact that lasts from step to step: its colliders (<see cref="A"/> has the lower id) and the step it was last seen.</summary>
internal readonly record struct ContactPair(Collider A, Collider B, int LastSeen);
