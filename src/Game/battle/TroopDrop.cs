using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Battle;

/// <summary>
/// The drop pod of a troop call: falls from above the view towards a point near the tank, lands on
/// the ground, lets its troops out 0.7 s later and climbs away.
/// </summary>
public sealed class TroopDrop : Component, IFixedUpdatable, ITriggerEnter2D
{
    public int[] unitIDs = Array.Empty<int>();
    public bool landRandom;
    public float enhanceValue = 1f;
    private GameObject? animL, animR;
    private Vector3 landPos, startPos;
    private float hLimit;
    private int state = 1;
    private float spd1 = 15f;
    private float spd2;
    private bool haveland;
    private float holdTimer = 0.7f;
    private BattleManager? battleMgr;
    private Vector3 dir;
    private bool placed;

    public int State => state;
    public bool Landed => haveland;

    protected override void Awake()
    {
        battleMgr = BattleManager._instance;
        animL = animR = Transform.Find("TailFlameL")?.GameObject;
    }

    // The creator sets unitIDs, landRandom and enhanceValue right after creating the pod; Start
    // runs after that and before the first step, so the pod is placed once they are known.
    protected override void Start() => Place();

    private void Place()
    {
        if (placed) return;
        placed = true;
        var mgr = battleMgr.Alive();
        var cam = mgr?.mainCamera.Alive();
        var camPos = cam?.Transform.Position ?? Vector3.Zero;
        var view = mgr?.CalCameraVeiwSize() ?? Vector2.Zero;
        hLimit = camPos.Y + 0.5f * view.Y + 10f;
        var tank = mgr?.towerTank.Alive();
        if (tank != null)
        {
            var t = tank.Transform.Position;
            if (!landRandom)
            {
                startPos = new Vector3(t.X + Rng.Range(-1.5f, 1.5f), hLimit, 0f);
                landPos = new Vector3(t.X + Rng.Range(-2f, 2f), t.Y, t.Z);
            }
            else
            {
                float w = view.X;
                landPos = new Vector3(Rng.Range(camPos.X - 0.5f * w + 2f, camPos.X + 0.5f * w - 2f), t.Y, 0f);
                startPos = new Vector3(landPos.X + Rng.Range(-1.5f, 1.5f), t.Y + hLimit, 0f);
            }
            var d = startPos - landPos;
            dir = d.LengthSquared() > 0f ? Vector3.Normalize(d) : Vector3.UnitY;
        }
        else
        {
            // No tank to drop beside: fall straight down from above the view's centre.
            startPos = new Vector3(camPos.X, hLimit, 0f);
            landPos = startPos with { Y = camPos.Y - view.Y };
            dir = Vector3.UnitY;
        }
        Transform.Angle = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
        Transform.Position = startPos;
        Sound.Play("AirDrop");
    }


    private void Flame(bool on)
    {
        animL?.SetActive(on);
        animR?.SetActive(on);
    }

    public void FixedUpdate()
    {
        if (!placed) Place();
        float dt = Time.FixedDeltaTime;
        switch (state)
        {
            case 1:
                Transform.Position -= dir * spd1 * dt;
                Flame(true);
                // A pod that missed the ground is lost rather than falling for ever.
                if (Transform.Position.Y < landPos.Y - 30f) Destroy(GameObject);
                break;
            case 0:
                holdTimer -= dt;
                if (holdTimer < 0f)
                {
                    state = 2;
                    LetOut();
                    Sound.Play("AirUp");
                }
                break;
            case 2:
                spd2 += 50f * dt;
                Transform.Position += new Vector3(0f, spd2 * dt, 0f);
                Flame(true);
                if (Transform.Position.Y > hLimit) Destroy(GameObject);
                break;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (haveland || other == null || !other.GameObject.CompareTag("Ground")) return;
        Land();
    }

    /// <summary>Touch-down on the ground.</summary>
    public void Land()
    {
        if (haveland) return;
        state = 0;
        Transform.Angle = 0f;
        haveland = true;
        Flame(false);
    }

    private void LetOut()
    {
        var mgr = battleMgr.Alive();
        // Troops stay in their pod once the battle is over.
        if (mgr == null || mgr.gameOver) return;
        var tank = mgr.towerTank.Alive();
        float b = 0.5f * (GetComponent<SpriteRenderer>()?.Border.X ?? 0f);
        for (int i = 0; i < unitIDs.Length; i++)
        {
            var pos = Transform.Position;
            if (i >= 2 && b > 0.5f) pos.X += Rng.Range(0.5f - b, b - 0.5f);
            var go = Templates.Instantiate(TemplatePath.OfTroop(unitIDs[i]), pos with { Z = 0f }, 0f);
            var unit = go?.GetComponent<Unit>();
            if (unit == null) continue;
            if (tank != null) unit.guardTar = tank.Transform;
            unit.actionMode = ActionMode.GUARD;
            unit.EnhanceUnit(enhanceValue);
        }
    }
}
