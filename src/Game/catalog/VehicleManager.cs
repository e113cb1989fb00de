namespace IronColumn.Game.Catalog;

/// <summary>The tank catalogue (one tank, 100001) with its stages, stats, level-up and mount re-laying.</summary>
public sealed partial class VehicleManager
{
    public List<VehicleData> playerVehicleData = new();
    public VehicleData? equipedVehicleData;
    public float preSetHp = 400f;
    public float preSetAmr = 1.11f;
    public float preSetMob = 20f;
}
