namespace Driftwood.Engine.UI.Layout;

/// <summary>Children in a column, the first child on top, <see cref="LinearLayout.Spacing"/> apart.</summary>
public sealed class ColumnLayout() : LinearLayout(vertical: true);
