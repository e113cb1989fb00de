using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Units;

/// <summary>An enemy building that lets out its garrison once, in the frame it is found dead.</summary>
public sealed class EnemyBuilding1 : Component, IUpdatable
{
    public Unit? unit;
    public int[] genIDs = Array.Empty<int>();
    public float enhanceValue;
    public bool haveGened;

    protected override void Start()
    {
        if (unit == null) unit = GetComponent<Unit>();
        if (unit == null || genIDs.Length == 0) haveGened = true;
    }

    public void Update()
    {
        if (haveGened) return;
        var u = unit;
        // A unit torn down without dying counts as dead too.
        if (u != null && !u.isDead) return;
        haveGened = true;
        var p = Transform.Position;
        float border = BuildingRelease.BorderWidth(GameObject);
        for (int i = 0; i < genIDs.Length; i++)
        {
            var go = Templates.Instantiate(TemplatePath.OfEnemy(genIDs[i]), p + new Vector3(BuildingRelease.Offset(i, border), 0f, 0f), 0f);
            var hatched = go != null ? go.GetComponent<Unit>() : null;
            hatched?.ActiveEnemy(enhanceValue == 0f ? 1f : enhanceValue, ActionMode.TRAIL);
        }
    }
}
