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

    /// <summary>Clears the field and brings in one page of kinds, spread out in front of the tank.</summary>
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
        foreach (var k in pages[page])
        {
            float w = RosterScene.Width(k);
            x += w / 2f;
            float y = k.Flies ? at.Y + 3.2f : at.Y;
            var go = Templates.Instantiate(EnemyTemplates.Path(k.ID), new Vector3(x, y, 0f), 0f);
            x += w / 2f;
            var u = go != null ? go.GetComponent<Unit>() : null;
            if (u == null) continue;
            u.ActiveEnemy(1f, ActionMode.TRAIL);
            shown.Add(go!);
            if (labels != null) Label(u, k);
        }
        Log.Line(string.Create(CultureInfo.InvariantCulture, $"Roster: page {page + 1} of {pages.Count}, tank at {at.X:F1}: ")
            + string.Join(", ", pages[page].Select(k => k.ID)));
        if (caption != null)
            caption.Value = string.Create(CultureInfo.InvariantCulture, $"Roster {page + 1}/{pages.Count}");
    }

    private void Label(Unit u, EnemyKind k)
    {
        var node = Ui.Node("Label" + k.ID.ToString(CultureInfo.InvariantCulture), labels!, new Vector2(0f, 0f), new Vector2(260f, 70f));
        var text = Ui.Label(node, k.ID.ToString(CultureInfo.InvariantCulture) + "\n" + RosterScene.Title(k), 22, Color.White);
        text.GameObject.AddComponent<Shadow>();
        node.AddComponent<RosterLabel>().unit = u.Transform;
    }
}
