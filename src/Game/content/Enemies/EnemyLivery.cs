using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// The paint of an enemy kind. Every livery keeps the enemy's red accent, so a glance still tells
/// foe from friend; the coat tells kinds of one family apart.
/// </summary>
public enum EnemyLivery { Rust, Crimson, Ash, Sand, Night, Toxic, Frost, Gold, Violet, Ember }

public static class EnemyLiveries
{
    public static Palette Of(EnemyLivery livery) => livery switch
    {
        EnemyLivery.Rust => Palette.Enemy,
        EnemyLivery.Crimson => Coat("#9E2B2B", "#5E1414", "#F2C14E"),
        EnemyLivery.Ash => Coat("#7C7470", "#4E4744", "#E0402A"),
        EnemyLivery.Sand => Coat("#B8975A", "#7D6234", "#E0402A"),
        EnemyLivery.Night => Coat("#3E4458", "#23273A", "#FF5A3C"),
        EnemyLivery.Toxic => Coat("#7D8A2E", "#4C5418", "#FF3D2E"),
        EnemyLivery.Frost => Coat("#A9BCC8", "#6D8496", "#E0402A"),
        EnemyLivery.Gold => Coat("#C8962C", "#7A5512", "#B81E1E"),
        EnemyLivery.Violet => Coat("#6E3F8E", "#3E1F56", "#FF6A3D"),
        _ => Coat("#C0562A", "#3A2420", "#FFC24A"),
    };

    private static Palette Coat(string main, string dark, string accent)
    {
        var e = Palette.Enemy;
        return new Palette(Rgba.Hex(main), Rgba.Hex(dark), e.Metal, e.MetalDark, e.Skin, Rgba.Hex(accent));
    }
}
