/*
 * Lays out the scenery of a battle from its mission description. BuildGround registers the
 * pictures, resolves the theme, creates one static box as the ground, and then hangs far panels,
 * clouds and near pieces under a single Backdrop object through Decor. Sorting orders stack from
 * clouds at -40 through far panels at -30 and near pieces at -20 to the ground at -10.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Game.Content.Hud;

namespace IronColumn.Game.Content.Missions;

/// <summary>The ground and the backdrop of a battle map, in the look of its chapter's theme.</summary>
public static class BattleMap
{
    public const float GroundDepth = 6f;
    public static readonly Color Sky = MapTheme.Plains.sky;

    public static MapTheme ThemeOf(MissionDescription d) => d.theme ?? MapTheme.ForMission(d.missionID);

    public static void BuildGround(MissionDescription d)
    {
        FieldPictures.Register();
        MapTheme.Register();
        var theme = ThemeOf(d);
        // Wider than the scene limits, so pods and units near an end still land.
        float left = d.sceneLimit.X - 20f, right = d.sceneLimit.Y + 20f;
        var ground = new GameObject("Ground") { Tag = "Ground", Layer = IronColumn.Game.Weapons.GroundLayer.Index };
        // The centre sits half the depth below groundY so that the top edge lies exactly on it:
        // groundY 0 gives a centre of -3 and a top of 0.
        ground.Transform.Position = new Vector3((left + right) / 2f, d.groundY - GroundDepth / 2f, 0f);
        var box = ground.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(right - left, GroundDepth);
        var body = ground.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Static;
        var sr = ground.AddComponent<SpriteRenderer>();
        sr.Picture = theme.GroundPicture;
        sr.Size = new Vector2(right - left, GroundDepth);
        sr.DrawMode = SpriteDrawMode.Sliced;
        sr.Border = new Vector4(0f, 0f, 0f, 1.2f);
        sr.SortingOrder = -10;
        sr.Color = theme.light;

        var back = new GameObject("Backdrop");
        // Looks only: the backdrop's layout must not move the seeded battle.
        var rng = Rng.Visual;
        // Panels are 16 wide and centred at x + 8, so they join without gaps. A scene from -12 to
        // 96 is laid from -32 to 116 and takes ten, the last one reaching 128.
        for (float x = left; x < right; x += 16f)
        {
            Decor(back.Transform, theme.FarPicture, new Vector3(x + 8f, d.groundY + 1.6f, 0f), new Vector2(16f, 5f), -30, theme.light.WithAlpha(0.8f));
            if (theme.weather is not (Weather.Stars or Weather.Glow))
                Decor(back.Transform, FieldPictures.Cloud, new Vector3(x + rng.Range(0f, 12f), d.groundY + rng.Range(4.2f, 5.6f), 0f), new Vector2(3.2f, 1.4f), -40, (theme.light * Color.White).WithAlpha(0.8f));
        }
        // The random step of 18 to 30 exceeds the width of 8, so near pieces stand apart.
        for (float x = left + rng.Range(0f, 8f); x < right; x += rng.Range(18f, 30f))
            Decor(back.Transform, theme.NearPicture, new Vector3(x, d.groundY + 1.1f, 0f), new Vector2(8f, 2.2f), -20, theme.light);
        if (theme.weather != Weather.Clear)
            new GameObject("Weather").AddComponent<MapWeather>().weather = theme.weather;
    }

    private static void Decor(Transform parent, string picture, Vector3 pos, Vector2 size, int order, Color tint)
    {
        var go = new GameObject(picture);
        go.Transform.SetParent(parent, false);
        go.Transform.Position = pos;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Picture = picture;
        sr.Size = size;
        sr.SortingOrder = order;
        sr.Color = tint;
    }
}
