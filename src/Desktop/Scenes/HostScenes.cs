namespace IronColumn.Desktop.Scenes;

/// <summary>Scenes of the host's own, for measuring and checking it rather than for play.</summary>
public static class HostScenes
{
    public static void Register() => HostStressScene.Register();
}
