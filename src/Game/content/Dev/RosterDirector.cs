using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Content.Hud;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// Runs the roster: headless, one trial per kind in table order, a log line each, then quits;
/// in the window, pages of kinds turned with the buttons at the top, each kind labelled.
/// </summary>
public sealed class RosterDirector : Component, IUpdatable
{
    public int page;
    public readonly List<GameObject> shown = new();
    private List<List<EnemyKind>> pages = new();
    private RosterTrial? trial;
    private int next;
    private int passed;
    private Text? caption;
    private Transform? labels;

    public bool Headless => Application.Headless;

    protected override void Start()
    {
        pages = RosterScene.Pages();
        var battle = BattleManager._instance;
        var tank = battle != null ? battle.towerTank : null;
        if (tank != null)
        {
            tank.maxHp = tank.hp = RosterTrial.DummyHp;
            // The tank drives nowhere: it is the dummy that every kind fires at.
            tank.cantMove = true;
        }
        if (Headless) return;
        // The wider view wakes what it shows.
        if (battle != null) battle.halfCamSize = battle.CalCameraVeiwSize();
        BuildButtons();
        ShowPage(0);
    }

    public void Update()
    {
        if (!Headless) return;
        if (trial != null && !trial.done) return;
        var kinds = EnemyKinds.All;
        if (trial != null)
        {
            var k = EnemyKinds.Get(trial.id)!;
            Log.Line(trial.Line(RosterScene.Title(k)));
            if (trial.Passed) passed++;
            trial.Clear();
            Destroy(trial.GameObject);
            trial = null;
        }
        if (next >= kinds.Count)
        {
            Log.Line(string.Create(CultureInfo.InvariantCulture, $"Roster: {passed} of {kinds.Count} kinds fired and died as they should"));
            Application.Quit();
            Enabled = false;
            return;
        }
        var go = new GameObject("Trial" + kinds[next].ID.ToString(CultureInfo.InvariantCulture));
        trial = go.AddComponent<RosterTrial>();
        trial.id = kinds[next].ID;
        next++;
    }

    private void BuildButtons()
    {
        var canvas = GameObject.Find("Canvas");
        if (canvas == null) return;
        var bar = Ui.Node("RosterBar", canvas.Transform, Ui.TopCentre, new Vector2(0f, -150f), new Vector2(900f, 90f));
        Button("Prev", bar.Transform, new Vector2(-330f, 0f), "<", () => ShowPage(page - 1));
        Button("Next", bar.Transform, new Vector2(330f, 0f), ">", () => ShowPage(page + 1));
        caption = Ui.Label("Caption", bar.Transform, Vector2.Zero, new Vector2(520f, 80f), "", 40, Color.White);
        labels = Ui.Fill("RosterLabels", canvas.Transform).Transform;
    }

    private static void Button(string name, Transform parent, Vector2 pos, string text, Action onClick)
    {
        var img = Ui.Img(name, parent, pos, new Vector2(120f, 80f), null, new Color(0.15f, 0.16f, 0.2f, 0.85f), raycast: true);
        Ui.Btn(img.GameObject, img).OnClick.AddListener(onClick);
        Ui.Label("Text", img.Transform, Vector2.Zero, new Vector2(120f, 80f), text, 48, Color.White);
    }

    /// <summary>
    /// Clears the field and brings in one page of kinds, each in its own lane: a target dummy, and the
    /// kind a little beyond its reach of it, so that it walks in, stops and fires at its own dummy.
    /// </summary>
    public void ShowPage(int index)
    {
        if (pages.Count == 0) return;
        page = ((index % pages.Count) + pages.Count) % pages.Count;
        foreach (var go in shown)
            if (go != null && !go.IsDestroyed) Destroy(go);
        shown.Clear();
        if (labels != null)
            foreach (var child in labels.Children.ToArray()) Destroy(child.GameObject);
        var battle = BattleManager._instance;
        var tank = battle != null ? battle.towerTank : null;
        if (tank == null) return;
        var at = tank.Transform.Position;
        float x = at.X + 2.5f;
        int n = 0;
        foreach (var k in pages[page])
        {
            var lane = RosterScene.Lane(k);
            shown.Add(Dummy(new Vector3(x + RosterScene.DummyWidth / 2f, at.Y, 0f)));
            x += RosterScene.DummyWidth + lane.gap;
            float y = k.Flies ? at.Y + 3.2f : at.Y;
            var go = Templates.Instantiate(EnemyTemplates.Path(k.ID), new Vector3(x + lane.width / 2f, y, 0f), 0f);
            x += lane.width;
            var u = go != null ? go.GetComponent<Unit>() : null;
            if (u == null) continue;
            u.ActiveEnemy(1f, ActionMode.TRAIL);
            shown.Add(go!);
            if (labels != null) Label(u, k, n++);
        }
        Log.Line(string.Create(CultureInfo.InvariantCulture, $"Roster: page {page + 1} of {pages.Count}: ")
            + string.Join(", ", pages[page].Select(k => k.ID)));
        if (caption != null)
            caption.Value = string.Create(CultureInfo.InvariantCulture, $"Roster {page + 1}/{pages.Count}");
    }

    /// <summary>A friendly target that takes every hit and never falls.</summary>
    private static GameObject Dummy(Vector3 at)
    {
        var go = new GameObject("RosterDummy") { Tag = Tags.Friend };
        go.Transform.Position = at;
        var sr = ContentKit.Sprite(go, Battle.BattlePictures.Dummy, new Vector2(0.6f, 1f), new Vector2(0.5f, 0f), ContentKit.OrderBody);
        sr.Color = new Color(0.55f, 0.62f, 0.4f);
        var box = go.AddComponent<Engine.Physics.BoxCollider2D>();
        box.Size = new Vector2(0.6f, 1f);
        box.Offset = new Vector2(0f, 0.5f);
        // It falls to the ground like a unit and rests there.
        go.AddComponent<Engine.Physics.Rigidbody2D>().FreezeRotation = true;
        var pt = go.CreateChild("AimPoint", new Vector3(0f, 0.5f, 0f));
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        u.effectPts = new[] { pt.Transform };
        u.hp = u.maxHp = u.maxHPOrigin = RosterTrial.DummyHp;
        u.armor = u.shield = 1f;
        u.groundType = GroundType.GROUND;
        u.sizeType = SizeType.MILLDE;
        u.activeUnit = true;
        u.SetUnitBorn();
        return go;
    }

    private void Label(Unit u, EnemyKind k, int index)
    {
        var node = Ui.Node("Label" + k.ID.ToString(CultureInfo.InvariantCulture), labels!, new Vector2(0f, 0f), new Vector2(260f, 70f));
        var text = Ui.Label(node, k.ID.ToString(CultureInfo.InvariantCulture) + "\n" + RosterScene.Title(k), 22, Color.White);
        text.GameObject.AddComponent<Shadow>();
        var label = node.AddComponent<RosterLabel>();
        label.unit = u.Transform;
        // Neighbours' labels take turns a line lower, so long names never run into each other.
        label.drop = (index % 2) * 0.55f + (k.Flies ? MachinePictures.Size(k.Look).Y * k.Size * 0.55f : 0f);
    }
}
