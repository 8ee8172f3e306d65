namespace Driftwood.Engine.UI.Layout;

/// <summary>Children in a row, the first child on the left.</summary>
public sealed class RowLayout() : LinearLayout(vertical: false);
