namespace IronColumn.Game.Content.Cannons;

/// <summary>Flames, frost, blades and sparks of the close-range cannons.</summary>
public static class FlamePictures
{
    public static void Register()
    {
    }
}
