using System.Numerics;

namespace Driftwood.Engine.UI.Layout;

/// <summary>Where a rectangle sits in its parent's rectangle: its pivot point and its size, in parent units.</summary>
internal readonly record struct Placement(Vector2 PivotPosition, Vector2 Size);
