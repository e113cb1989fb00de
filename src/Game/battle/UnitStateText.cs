using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Battle;

/// <summary>The rising battle text of "UI/UnitState": its creator sets the text and places it over a unit.</summary>
public sealed class UnitStateText : Component, IUpdatable
{
    public string text = "";
    public float lifeTime = 1f;
    public float riseSpeed = 60f;

    public void Update()
    {
        var p = Transform.Position;
        Transform.Position = p with { Y = p.Y + riseSpeed * Time.DeltaTime };
        lifeTime -= Time.DeltaTime;
        if (lifeTime <= 0f) Destroy(GameObject);
    }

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
        popup.Transform.Position = cam != null ? cam.WorldToScreenPoint(p) : new Vector3(p.X, p.Y, 0f);
    }
}
