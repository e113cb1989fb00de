using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The constructer: on its own clock, targets or not, it drops a group of automatic laser
/// cannons from above the view; each fights by itself for a while and then blows up.
/// </summary>
public sealed class ConstructGun : Component, IUpdatable
{
    public BattleManager? battleMgr;
    public Weapon? weapon;
    public FlashAnimator? anim;
    public float genGunCD = 15f;
    public float genGunTiemr = 1f;
    public int genGunNum = 3;
    public float gunLifeTime = 30f;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
    }

    public void Update()
    {
        if (!ArmsMath.ShotDue(ref genGunTiemr)) return;
        anim.Alive()?.SetTrigger("SetFire");
        Sound.Play("ShiningFire1");
        for (int i = 0; i < genGunNum; i++) Invoke(nameof(Launch), Rng.Range(0f, 1f));
        genGunTiemr = genGunCD;
    }

    /// <summary>Drops one cannon at a random x of the view, 3 above its top.</summary>
    public void Launch()
    {
        var mgr = battleMgr.Alive() ?? BattleManager._instance.Alive();
        var cam = mgr != null ? mgr.mainCamera.Alive() : null;
        var c = cam != null ? cam.Transform.Position : Transform.Position;
        var half = mgr != null ? mgr.halfCamSize : new Vector2(8f, 4.5f);
        var at = new Vector3(Rng.Range(c.X - half.X + 1f, c.X + half.X - 1f), c.Y + half.Y + 3f, 0f);
        var go = Templates.Instantiate("Weapon/AutoSpdDownCannon", at, 0f);
        var gun = go != null ? go.GetComponent<AutoLazerCannon>() : null;
        if (gun == null) return;
        gun.weapon = weapon;
        gun.lifeTimer = gunLifeTime;
    }
}
