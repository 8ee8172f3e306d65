namespace Driftwood.Engine.UI;

/// <summary>Children in a column, the first child on top.</summary>
public sealed class VerticalLayoutGroup() : LinearLayoutGroup(vertical: true);
