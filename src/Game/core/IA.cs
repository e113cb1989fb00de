namespace IronColumn.Game.Core;

/// <summary>The shape of every record kept in the encrypted store: the save string and the power points.</summary>
public sealed class IA
{
    public int dataVersion;
    public string dataInfos = "";
}
