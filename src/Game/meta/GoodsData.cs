/*
 * Holds one bundle's values without logic; goodsIDs starts with two zero entries, and both texts
 * may be null.
 */
namespace IronColumn.Game.Meta;

/// <summary>A supply-shop bundle of two weapons.</summary>
public sealed class GoodsData
{
    public int id;
    public RewardType goodsType;
    public int iconIndex;
    public string? goodsName;
    public string? goodsDes;
    public int goodsNum;
    public int[] goodsIDs = new int[2];
    public int purchaseID;
}
