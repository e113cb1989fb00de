using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>
/// STAND-IN for the rail shell: it falls straight down and, once it reaches the ground height,
/// leaves an area blast of its damage and radius. The weapons engineer replaces it.
/// </summary>
public sealed class BLRailGun : Component, IUpdatable
{
    public Unit? unit;
    public float damage;
    public float aoeRange;
    public float effectScale;
    public float speed = 20f;
    public float groundY;

    public void InitBLRailGun(Unit unit, float damage, float aoeRange, float effectScale)
    {
        this.unit = unit;
        this.damage = damage;
        this.aoeRange = aoeRange == 0f ? unit.aoeRange.X : aoeRange;
        this.effectScale = this.aoeRange > 0f ? this.aoeRange / 5f : effectScale;
        groundY = unit.Transform.Position.Y;
    }

    public void Update()
    {
        var p = Transform.Position;
        p.Y -= speed * Time.DeltaTime;
        Transform.Position = p;
        if (p.Y > groundY) return;
        var fx = Templates.Instantiate("Effect/ExpCircle1", p, 0f);
        if (fx != null) fx.Transform.LocalScale *= effectScale;
        var go = Templates.Instantiate("Bullet/AOEDamage", p, 0f);
        var aoe = go != null ? go.GetComponent<AOEDamage>() : null;
        if (aoe != null)
        {
            if (unit != null && unit.Tag == "Enemy") aoe.InitAOEDamage(true, damage, new Vector2(aoeRange, aoeRange));
            else if (unit != null) aoe.InitAOEDamage(unit, damage, new Vector2(aoeRange, aoeRange));
            else aoe.InitAOEDamage(false, damage, new Vector2(aoeRange, aoeRange));
        }
        Destroy(GameObject);
    }
}
