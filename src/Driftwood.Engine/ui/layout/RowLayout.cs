namespace Driftwood.Engine.UI.Layout;

/// <summary>Children in a row, the first child on the left, <see cref="LinearLayout.Spacing"/> apart.</summary>
public sealed class RowLayout() : LinearLayout(vertical: false);
