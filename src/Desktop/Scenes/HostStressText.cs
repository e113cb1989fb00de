namespace IronColumn.Desktop.Scenes;

/// <summary>The stress scene's texts; they need the UI canvas.</summary>
public static class HostStressText
{
    public static void Add(int count) { }
}
