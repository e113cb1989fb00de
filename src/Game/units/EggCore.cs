/*
 * Grows the egg by its scale, cuts it loose from its parent at full size, then swaps it for a
 * unit. The timer in Update and the ground trigger both lead to GenRandomUnit, where the hatched
 * flag lets only one hatching through. The gun is read again at hatching, for the unit's strength
 * and for laying another egg when that unit dies.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// An egg laid by a <see cref="GeneratGun"/>: it grows on the generator, drops, and hatches its
/// unit on touching the ground or when its short timer runs out. After the battle it hatches nothing.
/// </summary>
public sealed class EggCore : Component, IUpdatable, ITriggerEnter2D
{
    public GeneratGun? gun;
    public BattleManager? battleMgr;
    public float lifeTimer;
    public string path = "";
    public string effectPath = "";
    public float genEffectScale = 1f;
    public bool genWhenDead;
    private bool hatched;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        lifeTimer = Rng.Range(0.1f, 1f);
    }

    public void Update()
    {
        if (hatched) return;
        float dt = Time.DeltaTime;
        var s = Transform.LocalScale;
        // Growth is 2 per second, so an egg starting at scale 0 needs about half a second;
        // lifeTimer stands still meanwhile.
        if (s.X < 1f)
        {
            Transform.LocalScale = new System.Numerics.Vector3(s.X + 2f * dt, s.Y + 2f * dt, s.Z);
            return;
        }
        // Runs once, since the parent is null afterwards. Resetting the scale removes the
        // overshoot of the last growth step, such as 0.99 + 2 * 0.02 = 1.03.
        if (Transform.Parent != null)
        {
            Transform.SetParent(null, true);
            Transform.LocalScale = System.Numerics.Vector3.One;
            var body = GetComponent<Rigidbody2D>();
            if (body != null) body.GravityScale = 5f;
        }
        lifeTimer -= dt;
        if (lifeTimer <= 0f) GenRandomUnit();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag("Ground")) GenRandomUnit();
    }

    public void GenRandomUnit()
    {
        if (hatched) return;
        var mgr = battleMgr.Alive() ?? BattleManager._instance.Alive();
        // Returns before hatched is set, so the egg stays in the scene.
        if (mgr != null && mgr.gameOver) return;
        hatched = true;
        Sound.Play("Smoke", 0.7f);
        var at = Transform.Position;
        if (!string.IsNullOrEmpty(effectPath))
        {
            var fx = Templates.Instantiate(effectPath, at, 0f);
            if (fx != null) fx.Transform.LocalScale *= genEffectScale;
        }
        var go = string.IsNullOrEmpty(path) ? null : Templates.Instantiate(path, at, 0f);
        var u = go != null ? go.GetComponent<Unit>() : null;
        if (u != null)
        {
            var g = gun.Alive();
            // Strength falls back to 1 when the gun or its unit is gone.
            u.ActiveEnemy(g?.unit.Alive()?.enhanceValue ?? 1f, ActionMode.TRAIL);
            if (genWhenDead && g != null) u.beforeDeadAction += g.GenEgg;
            if (mgr != null && !mgr.checkEnemies.Contains(u.GameObject)) mgr.checkEnemies.Add(u.GameObject);
        }
        Destroy(GameObject);
    }
}
