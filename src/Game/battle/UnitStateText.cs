/*
 * Shows a short word at a unit's screen position and removes it by itself. ShowText instantiates
 * the template, hands over the words and places the object; Start then fills the label and records
 * the starting point, and Update grows and lifts the object every frame until it schedules its own
 * destruction.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Battle;

/// <summary>A floating word over a unit ("Miss", "Critical") that grows, rises on the HUD and goes.</summary>
public sealed class UnitStateText : Component, IUpdatable
{
    /// <summary>
    /// Start copies this into the label once, so a later change does not show.
    /// </summary>
    public string text = "";
    private Vector2 stPos;
    private bool leaving;

    protected override void Start()
    {
        var label = GetComponentInChildren<Text>(true);
        if (label != null) label.Value = text;
        stPos = new Vector2(Transform.Position.X, Transform.Position.Y);
        var bg = BattleMenu._instance.Alive()?.hpBarBg;
        if (bg != null) Transform.SetParent(bg.Transform, true);
        Transform.LocalScale = new Vector3(0f, 0f, Transform.LocalScale.Z);
    }

    public void Update()
    {
        float dt = Time.DeltaTime;
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(s.X + 2f * dt, s.Y + 2f * dt, s.Z);
        var p = Transform.Position;
        if (p.Y < stPos.Y + 90f)
        {
            // The goal lies 10 units past the 90 that ends the rise, because easing only closes a
            // share of the gap each frame and might never arrive. At 60 frames a second the share
            // is 1/12, so 90 is passed after about 27 frames.
            var goal = new Vector3(stPos.X, stPos.Y + 100f, 0f);
            var q = p with { Z = 0f };
            Transform.Position = q + (goal - q) * MathF.Min(1f, 5f * dt);
        }
        else if (!leaving)
        {
            // Keeps later frames from scheduling the destruction again.
            leaving = true;
            Invoke(nameof(DestroySelf), 0.2f);
        }
    }

    public void DestroySelf() => Destroy(GameObject);

    /// <summary>Creates the text over a unit with the given words.</summary>
    public static void ShowText(string words, Unit unit)
    {
        var go = Templates.Instantiate("UI/UnitState");
        if (go == null) return;
        var t = go.GetComponent<UnitStateText>();
        if (t != null) t.text = words;
        PlaceOverUnit(go, unit);
    }

    /// <summary>Puts a pop-up under the scene's "Canvas" at the unit's screen position.</summary>
    public static void PlaceOverUnit(GameObject popup, Unit unit)
    {
        var canvas = GameObject.Find("Canvas");
        if (canvas != null) popup.Transform.SetParent(canvas.Transform, false);
        var cam = Camera.Main;
        var p = unit.Transform.Position;
        // Set after the parenting, which would otherwise shift the placed position.
        popup.Transform.Position = cam != null ? cam.WorldToScreenPoint(p) with { Z = 0f } : new Vector3(p.X, p.Y, 0f);
    }
}
