namespace IronColumn.Game.Content.Missions;

/// <summary>An object of the map from a template of its own, such as a prison to break open or a depot to blow up.</summary>
public sealed class SceneObjectDescription
{
    public string template = "";
    public float x;

    /// <summary>Height above the ground line.</summary>
    public float height;

    /// <summary>For a prison: the hit points of the characters it lets out; null keeps the template's.</summary>
    public float? npcMaxHP;
}
