namespace Driftwood.Engine.UI.Layout;

/// <summary>Children in a column, the first child on top.</summary>
public sealed class ColumnLayout() : LinearLayout(vertical: true);
