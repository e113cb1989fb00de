/*
 * Keeps one shared table of 32 names, where a name's index is both its layer number and its bit in
 * a mask.
 */
namespace IronColumn.Engine.Core;

/// <summary>Named layers 0 to 31 and bit masks over them.</summary>
public static class Layers
{
    private static readonly string[] names = new string[32];

    static Layers()
    {
        names[0] = "Default";
        names[2] = "Ignore Raycast";
        names[5] = "UI";
    }

    /// <summary>Names a free or existing layer index.</summary>
    public static void Define(int index, string name) => names[index] = name;

    /// <summary>
    /// Case-sensitive; gives the lowest matching index, or -1 when no layer has the name.
    /// </summary>
    public static int NameToLayer(string name) => Array.IndexOf(names, name);

    public static string LayerToName(int index) => index is >= 0 and < 32 ? names[index] ?? "" : "";

    public static int Mask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames)
        {
            int i = NameToLayer(n);
            // An unknown name adds no bit; "Default" and "UI" give 1 | 32 = 33.
            if (i >= 0) mask |= 1 << i;
        }
        return mask;
    }

    public const int Everything = ~0;
}
