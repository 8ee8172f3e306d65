namespace Driftwood.Engine.Storage;

/// <summary>The kind of value a preference key holds.</summary>
internal enum PrefKind
{
    Int,
    Float,
    String,
}
