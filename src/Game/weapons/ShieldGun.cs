/*
 * Counts down to the next refill and then gives the unit holding the weapon a shield: the one
 * found among its children has its HP set back to the weapon's atk, and if there is none a new one
 * is instantiated. With a positive throw rate the same refill also sends one wall to each side. A
 * missing weapon or unit makes the refill do nothing, but the timer is restarted all the same.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// Keeps a bubble shield on the tank, refilled on the weapon's interval; with its modules the
/// shield reflects hits, heals when it breaks, and each refill throws two walls.
/// </summary>
public sealed class ShieldGun : Component, IUpdatable
{
    public Weapon? weapon;
    public Animator? anim;
    public float atkTimer = 1f;
    public int reflectRate;
    public bool activeAddHP;
    public float throwShieldHPRate;

    protected override void Awake()
    {
        weapon ??= GetComponent<Weapon>();
        anim ??= GetComponentInChildren<Animator>(true);
    }

    public void Update()
    {
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        GenShield();
        // The interval is read again after each refill, so a changed atkSpd counts from the next
        // cycle on.
        atkTimer = weapon != null ? weapon.atkSpd : 1f;
    }

    public void GenShield()
    {
        var unit = weapon != null ? weapon.unit.Alive() : null;
        // A live unit can only have come from a non-null weapon, which the later weapon! uses rely
        // on.
        if (unit == null) return;
        if (anim.Alive() is { } a) a.SetTrigger("SetFire");
        else GetComponentInChildren<FlashAnimator>()?.SetTrigger("SetFire");
        Sound.Play("ShieldOn");
        var shield = unit.GetComponentInChildren<Shield>();
        if (shield == null)
        {
            var go = Templates.Instantiate("Effect/Shield", unit.Transform.Position, 0f);
            shield = go != null ? go.GetComponent<Shield>() : null;
            if (shield != null)
            {
                shield.InitShield(unit, weapon!.atk);
                // These two are copied only onto a new shield here; a refill touches nothing but
                // shieldHP, so an existing shield keeps the values it has.
                shield.reflectRate = reflectRate;
                shield.activeAddHP = activeAddHP;
            }
        }
        else shield.shieldHP = weapon!.atk;
        Log.Line("ShieldGUNThrow:" + throwShieldHPRate.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (throwShieldHPRate <= 0f) return;
        GenThrowShiled(true);
        GenThrowShiled(false);
    }

    /// <summary>A wall at least 3 units out to one side, within the view less 1; nearer when the view ends sooner.</summary>
    public void GenThrowShiled(bool isRight)
    {
        var unit = weapon != null ? weapon.unit.Alive() : null;
        if (unit == null) return;
        var battle = BattleManager._instance.Alive();
        float g = Transform.Position.X;
        float c = battle != null && battle.mainCamera.Alive() is { } cam ? cam.Transform.Position.X : g;
        // With no battle the half width is 0 and the centre is the gun itself, so both sides fall
        // through to x = g.
        float half = battle != null ? battle.halfCamSize.X : 0f;
        float x;
        if (isRight)
        {
            float m = c + half - 1f;
            // With g = 0, c = 0 and half = 10, m is 9 and x falls between 3 and 9. With half = 3,
            // m is 2, too near for the gap of 3, so x falls between 0 and 2. A gun already past m
            // keeps its own X.
            x = m - g > 3f ? Rng.Range(g + 3f, m) : m > g ? Rng.Range(g, m) : g;
        }
        else
        {
            float m = c - half + 1f;
            x = m - g < -3f ? Rng.Range(m, g - 3f) : m < g ? Rng.Range(m, g) : g;
        }
        var go = Templates.Instantiate("Bullet/ThrowShield", Transform.Position, 0f);
        var wall = go != null ? go.GetComponent<ThrowShield>() : null;
        if (wall == null) return;
        var tar = new Vector3(x, unit.Transform.Position.Y + 1.5f, 0f);
        // The wall's strength is a share of atk: a rate of 0.5 and an atk of 40 give 20.
        wall.InitShield(throwShieldHPRate * weapon!.atk, unit, tar, isRight, 5f);
    }
}
