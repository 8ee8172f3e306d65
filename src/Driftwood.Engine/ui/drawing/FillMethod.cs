namespace Driftwood.Engine.UI.Drawing;

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}
