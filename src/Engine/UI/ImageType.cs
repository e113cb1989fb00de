namespace IronColumn.Engine.UI;

/// <summary>How an image covers its rect: stretched, nine-sliced by the picture's borders, repeated, or partly filled.</summary>
public enum ImageType
{
    Simple,
    Sliced,
    Tiled,
    Filled,
}
