using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Units;

/// <summary>
/// A unit arriving from the air: it cannot move until it touches the ground, then falls with
/// normal gravity, sheds its parachute and removes this component.
/// </summary>
public sealed class UnitDrop : Component, IUpdatable, ICollisionEnter2D
{
    /// <summary>Gravity scale while falling; 0 or less means 5.</summary>
    public float landSpd;
    public GameObject? landEquip;
    public Rigidbody2D? rigid2D;
    public Unit? unit;
    /// <summary>Keeps the rotation frozen after landing.</summary>
    public bool constrainZ;

    protected override void Awake()
    {
        rigid2D = GetComponent<Rigidbody2D>();
        unit = GetComponent<Unit>();
        if (rigid2D != null)
        {
            rigid2D.FreezeRotation = true;
            rigid2D.GravityScale = landSpd > 0f ? landSpd : 5f;
        }
    }

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        if (!u.cantMove) u.cantMove = true;
        if (u.Transform.Position.Y < -200f) u.SetUnitHP(-10f - u.maxHp);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.GameObject.CompareTag("Ground")) return;
        var bm = BattleManager._instance;
        if (unit != null && (bm == null || !bm.gameOver)) unit.cantMove = false;
        if (rigid2D != null)
        {
            rigid2D.GravityScale = 5f;
            if (!constrainZ) rigid2D.FreezeRotation = false;
        }
        if (landEquip != null) EngineObject.Destroy(landEquip);
        EngineObject.Destroy(this);
    }
}
