using System.Globalization;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Catalog;
using IronColumn.Game.Units;

namespace IronColumn.Game.Weapons;

/// <summary>
/// An enemy's egg layer: it lays a clutch of eggs at its spawn points when it starts (and, with
/// <see cref="genByTimer"/>, on a timer); each egg hatches into an enemy. With
/// <see cref="genWhenDead"/> every hatched unit lays a new egg when it dies.
/// </summary>
public sealed class GeneratGun : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public Unit? unit;
    public Transform[] genPoses = Array.Empty<Transform>();
    public int[] genIDs = Array.Empty<int>();
    public int genNum = 5;
    public string genEggPath = "Bullet/EggCore";
    public string genPath = TemplatePath.Enemy;
    public string genEffectPath = "Effect/Generation";
    public float genEffectScale = 1f;
    public bool genWhenDead;
    public bool genByTimer;
    public float genTime;
    public float genTimer;

    protected override void Start()
    {
        unit ??= GetComponentInParent<Unit>();
        attackMgr = AttackManager._instance;
        GenAllEggs();
        if (unit != null) unit.actionMode = ActionMode.PATRO;
    }

    /// <summary>Each egg of a clutch comes 2 or 3 whole seconds later, several possibly at once.</summary>
    public void GenAllEggs()
    {
        for (int i = 0; i < genNum; i++) Invoke(nameof(GenEgg), Rng.Range(2, 4));
    }

    public void Update()
    {
        if (!genByTimer) return;
        genTimer -= Time.DeltaTime;
        if (genTimer > 0f) return;
        GenAllEggs();
        genTimer = genTime;
    }

    /// <summary>Lays one egg; also the death call of every unit hatched with the relay on.</summary>
    public void GenEgg()
    {
        if (unit.Alive() == null || IsDestroyed || genPoses.Length == 0) return;
        var at = genPoses[Rng.Range(0, genPoses.Length)];
        if (at == null) return;
        var go = Templates.Instantiate(genEggPath, at.Position, 0f, Transform);
        if (go == null) return;
        go.Transform.Position = at.Position;
        var egg = go.GetComponent<EggCore>();
        if (egg == null) return;
        egg.gun = this;
        egg.genWhenDead = genWhenDead;
        egg.effectPath = genEffectPath;
        egg.genEffectScale = genEffectScale;
        egg.path = genIDs.Length == 0 ? genPath : genPath + genIDs[Rng.Range(0, genIDs.Length)].ToString(CultureInfo.InvariantCulture);
    }
}
