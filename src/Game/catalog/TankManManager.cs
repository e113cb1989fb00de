namespace IronColumn.Game.Catalog;

/// <summary>The tank-man catalogue (one driver, 130001) and the attack factor that scales his skills.</summary>
public sealed partial class TankManManager
{
    public List<TankManData> tankManDatas = new();
    public TankManData? equipedTankman;
}
