namespace Driftwood.Engine.Core;

/// <summary>The axes a transform's move or turn is given in.</summary>
public enum Space
{
    /// <summary>World axes: x right, y up, z forward.</summary>
    World,

    /// <summary>The transform's own axes, as its rotation turns them.</summary>
    Self,
}
