namespace Driftwood.Engine.UI.Layout;

/// <summary>What fixes the number of columns of a <see cref="GridLayout"/>; the rows are as many as the children need.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the padded width (at least one).</summary>
    Flexible,

    /// <summary><see cref="GridLayout.ConstraintCount"/> columns.</summary>
    FixedColumnCount,

    /// <summary><see cref="GridLayout.ConstraintCount"/> rows: the columns are the children divided by it, rounded up.</summary>
    FixedRowCount,
}
