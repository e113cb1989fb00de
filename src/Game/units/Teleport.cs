using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// The teleport the energy casters share. Vanishing makes every troop and tank gun forget its
/// target; while away the caster is in none of the enemy lists (the wave still waits for it), so
/// no search finds it and its collider takes no hits.
/// </summary>
public static class Teleport
{
    /// <summary>The teleport effect at the caster's point; its clip calls <paramref name="then"/> back.</summary>
    public static void Effect(Transform? at, Transform fallback, Transport.DoFonction then)
    {
        var p = ArmsMath.Live(at)?.Position ?? fallback.Position;
        var go = Templates.Instantiate("Effect/Transport", p, 0f);
        if (go == null)
        {
            // Without its effect the caster would wait for a callback that never comes.
            then();
            return;
        }
        go.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var t = go.GetComponent<Transport>();
        if (t != null) t.doFonctions += then;
        else then();
    }

    /// <summary>Only the units listed at this moment lose their targets.</summary>
    public static void WipeTargets(BattleManager? bm)
    {
        if (bm == null) return;
        foreach (var go in bm.allFriends)
        {
            if (go == null || go.GetComponent<Unit>() is not { } u) continue;
            u.atkTarget = null;
            u.moveTarget = null;
        }
        var tank = bm.towerTankComp.Alive();
        if (tank == null) return;
        foreach (var gun in tank.GetAllTankGuns()) gun.atkTarget = null;
    }

    /// <summary>The sound of a vanishing or an appearing, and its effect.</summary>
    public static void Flash(Transform? at, Transform self, float volume, Transport.DoFonction then)
    {
        Sound.Play("MagicSuddenly", volume);
        Effect(at, self, then);
    }

    /// <summary>Out of sight and out of the lists, already standing at the next stay and facing the view's centre.</summary>
    public static void Hide(GameObject self, Unit? unit, Transform? body, Transform? hpBar, BoxCollider2D? box, BattleManager? bm, Vector3 stay)
    {
        if (box != null) box.Enabled = false;
        ArmsMath.Live(body)?.GameObject.SetActive(false);
        ArmsMath.Live(hpBar)?.GameObject.SetActive(false);
        if (bm != null)
        {
            bm.allEnemies.Remove(self);
            bm.airEnemies.Remove(self);
            bm.groundEnemies.Remove(self);
        }
        self.Transform.Position = stay;
        FaceCentre(self.Transform, unit, bm);
    }

    /// <summary>
    /// Back in the lists: above the camera's height it counts as flying, at or below it also joins
    /// the ground list. A caster that first appears while still dormant wakes here, as the battle
    /// would only wake it strictly inside the view and its stays lie at the view's edge.
    /// </summary>
    public static void Show(GameObject self, Unit? unit, Transform? body, BoxCollider2D? box, BattleManager? bm)
    {
        ArmsMath.Live(body)?.GameObject.SetActive(true);
        if (box != null) box.Enabled = true;
        if (unit != null && !unit.activeUnit && !unit.isDead) unit.ActiveEnemy();
        if (bm == null || unit == null) return;
        float camY = BossMoves.CameraCentre(bm).Y;
        Add(bm.allEnemies, self);
        Add(bm.airEnemies, self);
        if (self.Transform.Position.Y > camY)
        {
            bm.groundEnemies.Remove(self);
            unit.groundType = GroundType.AIR;
        }
        else
        {
            Add(bm.groundEnemies, self);
            unit.groundType = GroundType.ALL;
        }
        bm.SortEnemiesByDistance();
    }

    private static void Add(List<GameObject> list, GameObject go)
    {
        if (!list.Contains(go)) list.Add(go);
    }

    /// <summary>Faces the view's centre: left when right of it.</summary>
    public static void FaceCentre(Transform self, Unit? unit, BattleManager? bm)
    {
        var s = unit != null ? unit.unitScale : new Vector3(MathF.Abs(self.LocalScale.X), self.LocalScale.Y, 1f);
        float c = BossMoves.CameraCentre(bm).X;
        self.LocalScale = self.Position.X > c ? new Vector3(-s.X, s.Y, 1f) : s;
    }

    /// <summary>The shines of a funnel attack: a glint above the caster, then a shot from it at a foe.</summary>
    public static void GenShine(Unit unit, Vector3 at, Transform? target)
    {
        var fx = Templates.Instantiate("Effect/EnergyShine1Blue", at, 0f);
        if (fx != null)
        {
            fx.GetComponent<FlashAnimator>().Alive()?.SetTrigger("SetFire");
            fx.Transform.LocalScale *= 2f;
        }
        if (ArmsMath.Live(target) is not { } t) return;
        Sound.Play("FunnelFire");
        var bl = StraightShot.Aimed("Bullet/FunnelBL", at, t.Position, unit);
        if (bl == null) return;
        bl.Transform.LocalScale *= 2f;
    }

    /// <summary>A blow that lands at once, with the boss blast at the foe.</summary>
    public static void Strike(AttackManager? atk, Unit attacker, Unit target, int bulletNum, bool explode)
    {
        float d = atk.Alive()?.CalDamage(attacker, target, bulletNum) ?? 0f;
        target.SetUnitHP(-d);
        if (explode) BossMoves.Explosion(target.Transform.Position);
    }

    /// <summary>The energy ball a caster throws at the closest foe; the caller sets its blast.</summary>
    public static HoldBullet? Ball(Unit? unit, Transform? at, Transform fallback, BattleManager? bm)
    {
        var from = ArmsMath.Live(at) ?? fallback;
        var go = Templates.Instantiate("Bullet/EnergyBall1", from.Position, 0f);
        var ball = go != null ? go.GetComponent<HoldBullet>() : null;
        if (ball == null) return null;
        ball.holdTime = 0.2f;
        ball.target = bm?.GetClosestPlayerUnit(from)?.Transform;
        ball.unit = unit;
        ball.moveSpd = 5f;
        ball.effectName = "ExpCircle1";
        return ball;
    }
}
