namespace IronColumn.Engine.UI;

/// <summary>
/// The shape a filled image grows in. Origins: Horizontal 0 left, 1 right; Vertical 0 bottom, 1 top;
/// Radial90 the corner 0 lower-left, 1 upper-left, 2 upper-right, 3 lower-right; Radial180 the edge
/// middle 0 bottom, 1 left, 2 top, 3 right; Radial360 the centre, starting toward 0 bottom, 1 right,
/// 2 top, 3 left.
/// </summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial90,
    Radial180,
    Radial360,
}
