namespace Driftwood.Engine.UI;

/// <summary>Children in a column, the first child on top.</summary>
public sealed class ColumnLayout() : LinearLayout(vertical: true);
