using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using static IronColumn.Game.Content.ContentKit;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Battle;

/// <summary>
/// The player's tank at its eight stages, "Tank/Tank100001" to "Tank/Tank100008": a hull that grows
/// with the stage and as many stacked turret places as the stage's layout has turrets, each with two
/// cannon mounts and its folded and built positions.
/// </summary>
public static class TankTemplates
{
    public const int FirstID = 100001;

    /// <summary>Turret places per stage: 1, 2, 3, then 4.</summary>
    public static int TurretCount(int stage) => Math.Clamp(stage, 1, 4);

    // Idle and moving by "UnitState"; "SetFire" is the kill skill's muzzle.
    private static readonly AnimatorController Controller = new AnimatorController("Tank")
        .Int("UnitState").Trigger("SetFire")
        .State("Idle", null)
        .State("Move", null, "Move")
        .Transition("Idle", "Move", AnimatorCondition.Equal("UnitState", 1))
        .Transition("Move", "Idle", AnimatorCondition.Equal("UnitState", 0));

    public static void Register()
    {
        for (int stage = 1; stage <= 8; stage++)
        {
            int s = stage;
            Templates.Register(TemplatePath.OfTank(FirstID + s - 1), () => Build(s));
        }
    }

    private static GameObject Build(int stage)
    {
        DefineLayers();
        float hullW = 2.4f + 0.2f * stage;
        float hullH = 0.8f + 0.05f * stage;
        var root = new GameObject("Tank" + (FirstID + stage - 1).ToString(CultureInfo.InvariantCulture)) { Tag = Tags.Player };
        Sprite(root, BattlePictures.Hull, Color.White, new Vector2(hullW, hullH), 10);
        SpriteChild(root, "Tracks", new Vector3(0f, -hullH * 0.5f, 0f), BattlePictures.Track, Color.White, new Vector2(hullW * 1.05f, 0.4f), 11);

        var hull = root.AddComponent<BoxCollider2D>();
        hull.IsTrigger = true;
        hull.Size = new Vector2(hullW, hullH + 0.35f);
        var unit = root.AddComponent<Unit>();
        unit.ID = FirstID;
        unit.moveLimit = new Vector2(-100000f, 100000f);
        var body = root.CreateChild("EffectPt", Vector3.Zero);
        unit.effectPts = new[] { body.Transform };
        root.CreateChild("BuffPoint", new Vector3(0f, hullH + 0.6f, 0f));

        root.AddComponent<Animator>().Controller = Controller;
        var tank = root.AddComponent<TowerTank>();
        var main = root.CreateChild("MainCannonPt", new Vector3(hullW * 0.45f, hullH * 0.3f, 0f));
        // Long enough to reach well past the glacis: the main gun is what the kill skill fires.
        SpriteChild(root, "MainCannon", new Vector3(hullW * 0.5f + 0.05f, hullH * 0.22f, 0f), BattlePictures.MainGun, Color.White, new Vector2(1.35f, 0.27f), 9);
        tank.mainCannonPt = main.Transform;
        var light = SpriteChild(root, "BuildLight", new Vector3(-hullW * 0.35f, hullH * 0.5f + 0.1f, 0f), MarkPictures.BuildLamp, Color.White, new Vector2(0.4f, 0.4f), 40);
        light.SetActive(false);
        tank.buildLight = light;

        int n = TurretCount(stage);
        var build = new Transform[n];
        var fold = new Transform[n];
        var parent = root;
        float baseY = hullH * 0.5f + 0.25f;
        for (int j = 0; j < n; j++)
        {
            float w = 1.5f - 0.15f * j + 0.05f * stage;
            float y = j == 0 ? baseY : 0.5f;
            // The places of turret j move with turret j - 1, so a stacked turret slides with its base.
            build[j] = parent.CreateChild("TurBuild" + (j + 1), new Vector3(0f, y, 0f)).Transform;
            fold[j] = parent.CreateChild("TurFold" + (j + 1), new Vector3(0f, y - 0.45f, 0f)).Transform;
            var turret = SpriteChild(parent, "Turret" + (j + 1), new Vector3(0f, y - 0.45f, 0f), j % 2 == 0 ? BattlePictures.TurretSteel : BattlePictures.TurretOlive, Color.White, new Vector2(w, 0.45f), 12 + j);
            turret.CreateChild("Cannon1", new Vector3(w * 0.35f, 0.05f, 0f));
            turret.CreateChild("Cannon2", new Vector3(-w * 0.1f, 0.15f, 0f));
            parent = turret;
        }
        tank.turBuildPos = build;
        tank.turFoldPos = fold;
        BattleVisuals.ShiftUnitLayer(root, BattleVisuals.TankBand);
        return root;
    }
}
