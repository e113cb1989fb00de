using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Weapons;

/// <summary>
/// An enemy caster's weapon: at every attack tick it lights a row of shines about itself and opens
/// a portal at each a moment later, through which a unit drawn from <see cref="genIDs"/> comes.
/// </summary>
public sealed class MagicGun : Component, IUpdatable
{
    public const float FirstShine = 0.5f;
    public const float ShineGap = 0.2f;
    public const float PortalDelay = 0.15f;

    public Unit? unit;
    public Vector2 radomFirePtW = new(-5f, 5f);
    public Vector2 radomFirePtH = new(-2f, 1f);
    public int launchNum = 10;
    public int[] launchType = { 0, 1, 2, 3 };
    public int[] genIDs = Array.Empty<int>();
    public int funnelNum = 1;
    public Vector2 railGunExpRange = new(3f, 0.6f);
    public Vector2 healRate = new(0.3f, 0.5f);
    public float summonCD = 10f;
    public float healCD = 10f;
    public Animator? anim;
    public Vector3[] randomPos = Array.Empty<Vector3>();
    public int genCount;
    public int launchCount;
    public int curLaunchType;
    public float summonTimer = 5f;
    public float healCDTimer = 3f;
    public float atkTimer;
    public UnitManager? unitMgr;
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    private readonly List<int> typeScratch = new(4);

    protected override void Start()
    {
        unit ??= GetComponentInParent<Unit>();
        unitMgr = UnitManager._instance;
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        randomPos = new Vector3[Math.Max(0, launchNum)];
        healCDTimer = healCD;
    }

    public void Update()
    {
        float dt = Time.DeltaTime;
        if (healCDTimer > 0f) healCDTimer -= dt;
        if (summonTimer > 0f) summonTimer -= dt;
        var u = unit.Alive();
        if (u == null || u.cantAttack) return;
        atkTimer -= dt;
        if (atkTimer > 0f) return;
        LaunchBullet();
        atkTimer = u.atkSpd;
    }

    public void LaunchBullet()
    {
        genCount = 0;
        launchCount = 0;
        DrawLaunchType();
        for (int i = 0; i < randomPos.Length; i++) Invoke(nameof(LaunchOne), FirstShine + ShineGap * i);
        if (anim.Alive() != null)
        {
            anim!.SetTrigger("SetFire");
            Sound.Play("MagicSuddenly", 0.5f);
        }
    }

    // Every volley summons; the volley kind is drawn as the caster always has, for the kinds a
    // later caster may wire (summon 0 waits for its cool-down, heal 3 for its own).
    private void DrawLaunchType()
    {
        typeScratch.Clear();
        foreach (int t in launchType)
        {
            if (t == 0 && summonTimer > 0f) continue;
            if (t == 3 && healCDTimer > 0f) continue;
            typeScratch.Add(t);
        }
        if (typeScratch.Count > 0) curLaunchType = typeScratch[Rng.Range(0, typeScratch.Count)];
    }

    public void LaunchOne()
    {
        if (randomPos.Length == 0) return;
        Sound.Play("ShiningFire1", 0.3f);
        // A volley that starts before the last one has finished restarts the counters; the slot
        // wraps so the late shines of the old volley reuse the row instead of running past it.
        int k = genCount % randomPos.Length;
        randomPos[k] = Transform.Position + new Vector3(Rng.Range(radomFirePtW.X, radomFirePtW.Y), Rng.Range(radomFirePtH.X, radomFirePtH.Y), 0f);
        var fx = Templates.Instantiate("Effect/EnShineDestroyB", randomPos[k], 0f);
        if (fx != null) fx.Transform.LocalScale *= 2f;
        Invoke(nameof(DoLaunch), PortalDelay);
        genCount++;
    }

    public void DoLaunch() => GenTroops();

    public void GenTroops()
    {
        if (randomPos.Length == 0) return;
        int k = launchCount % randomPos.Length;
        launchCount++;
        if (launchCount >= randomPos.Length) summonTimer = Rng.Range(summonCD - 2f, summonCD + 2f);
        if (genIDs.Length == 0)
        {
            Log.Line("MagicGun: no units to summon on " + Name);
            return;
        }
        int id = genIDs[Rng.Range(0, genIDs.Length)];
        var data = (unitMgr.Alive() ?? UnitManager._instance.Alive())?.GetUnitDataByID(id);
        var go = Templates.Instantiate("Effect/BlackHole", randomPos[k], 0f);
        var hole = go != null ? go.GetComponent<BlackHole>() : null;
        if (hole == null) return;
        hole.openScale *= PortalSize(data != null ? data.sizeType : SizeType.ALL);
        hole.InitBlackHole(id, unit.Alive()?.enhanceValue ?? 1f);
    }

    /// <summary>Small units come through small portals, large ones through wide ones.</summary>
    public static float PortalSize(SizeType size) => size switch
    {
        SizeType.SMALL => Rng.Range(0.7f, 1f),
        SizeType.LARGE => 2f,
        SizeType.MILLDE => Rng.Range(1f, 1.5f),
        _ => 1f,
    };
}
