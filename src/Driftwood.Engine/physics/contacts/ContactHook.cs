namespace Driftwood.Engine.Physics.Contacts;

/// <summary>The contact calls a script type overrides; only those are made.</summary>
[Flags]
internal enum ContactHook
{
    None = 0,
    TriggerBegin = 1,
    TriggerStay = 2,
    TriggerEnd = 4,
    ContactBegin = 8,
    ContactStay = 16,
    ContactEnd = 32,
    MoverHit = 64,
}
