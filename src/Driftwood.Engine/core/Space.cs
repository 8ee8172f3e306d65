namespace Driftwood.Engine.Core;

public enum Space
{
    World,
    Self,
}
