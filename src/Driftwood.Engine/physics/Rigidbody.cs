using Driftwood.Engine.Core;

namespace Driftwood.Engine.Physics;

/// <summary>Makes its object move under physics.</summary>
public sealed class Rigidbody : Component;
