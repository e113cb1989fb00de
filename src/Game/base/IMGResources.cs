using IronColumn.Engine.Core;

namespace IronColumn.Game.Base;

/// <summary>
/// An image bank: lists of picture names that records point into by their icon index. The bank
/// templates ("BattleIMGRes", "MainIMGRes") fill the lists.
/// </summary>
public sealed class IMGResources : Component
{
    public string[] vehicleIcons = Array.Empty<string>();
    public string[] weaponIcons = Array.Empty<string>();
    public string[] troopIcons = Array.Empty<string>();
    public string[] tankManIcons = Array.Empty<string>();
    public string[] tankManImgs = Array.Empty<string>();
    public string[] skillIcons = Array.Empty<string>();
    public string[] materialIcons = Array.Empty<string>();
    public string[] generalIcons = Array.Empty<string>();
    public string[] missionImgs = Array.Empty<string>();
    public string[] alibityIcons = Array.Empty<string>();
    public string[] moduleIcons = Array.Empty<string>();
    public string[] goodsIcons = Array.Empty<string>();

    /// <summary>Entry <paramref name="index"/> of a list, or null when the index is outside it.</summary>
    public static string? Pick(string[] list, int index) => index >= 0 && index < list.Length ? list[index] : null;
}
