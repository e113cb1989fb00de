using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A lightning arc between its two end sprites, redrawn as a jagged line by random midpoint
/// displacement several times a second. Its owner moves the ends; the arc follows at its next
/// redraw, and removes itself once the owner is gone.
/// </summary>
public sealed class LightningChain : Component, IFixedUpdatable
{
    public float detail = 1f;
    public float displacement = 3f;
    public LineRenderer? lineRender;
    public List<Vector2> linePosList = new(8);
    public GameObject? genObj;
    public bool showChain;
    public Transform? lineST;
    public Transform? lineED;
    public bool effectDir;
    public Vector3 vector3;
    public float genPtTime = 0.05f;
    public float genPtTimer;
    /// <summary>Redraws so far; lets tests and replays see the arc without a renderer.</summary>
    public int redrawCount;

    protected override void Awake()
    {
        lineRender = GetComponent<LineRenderer>();
        lineST = Transform.Find("LineST");
        lineED = Transform.Find("LineED");
        lineST?.GameObject.SetActive(false);
        lineED?.GameObject.SetActive(false);
        if (lineRender != null) lineRender.Enabled = false;
    }

    public void InitLightningChain(GameObject owner, float lineLength, float lineOffset, float stScaleRate, float edScaleRate)
    {
        genObj = owner;
        detail = lineLength;
        displacement = lineOffset;
        if (lineST != null) lineST.LocalScale = new Vector3(stScaleRate, stScaleRate, 1f);
        if (lineED != null) lineED.LocalScale = new Vector3(edScaleRate, edScaleRate, 1f);
    }

    public void ShowLightningChain()
    {
        showChain = true;
        lineST?.GameObject.SetActive(true);
        lineED?.GameObject.SetActive(true);
        if (lineRender != null) lineRender.Enabled = true;
        Engine.Diagnostics.Log.Line("ShowLightningChainFinal");
    }

    public void StopLightningChain()
    {
        showChain = false;
        lineST?.GameObject.SetActive(false);
        lineED?.GameObject.SetActive(false);
        linePosList.Clear();
        if (lineRender != null) lineRender.Enabled = false;
    }

    /// <summary>Places both ends; the arc is redrawn between them at its next redraw.</summary>
    public void Place(Vector3 start, Vector3 end)
    {
        if (lineST != null) lineST.Position = start;
        if (lineED != null) lineED.Position = end;
    }

    public void FixedUpdate()
    {
        if (genObj == null)
        {
            Destroy(GameObject);
            return;
        }
        if (!showChain || lineST == null || lineED == null) return;
        if (effectDir) SetLineSTEDDir();
        if (!ArmsMath.FixedDue(ref genPtTimer)) return;
        linePosList.Clear();
        var st = lineST.Position;
        var ed = lineED.Position;
        CollectLinPos(new Vector2(st.X, st.Y), new Vector2(ed.X, ed.Y), displacement);
        linePosList.Add(new Vector2(ed.X, ed.Y));
        if (lineRender != null)
        {
            lineRender.PositionCount = linePosList.Count;
            for (int i = 0; i < linePosList.Count; i++) lineRender.SetPosition(i, new Vector3(linePosList[i], 0f));
        }
        redrawCount++;
        genPtTimer = genPtTime;
    }

    public void CollectLinPos(Vector2 start, Vector2 end, float displace)
    {
        if (displace < detail)
        {
            linePosList.Add(start);
            return;
        }
        // Looks only: the arc's jitter must not move the seeded battle.
        var rng = Rng.Visual;
        var mid = (start + end) / 2f;
        mid.X += displace * (rng.Range(0f, 1f) - 0.5f);
        mid.Y += displace * (rng.Range(0f, 1f) - 0.5f);
        CollectLinPos(start, mid, displace / 2f);
        CollectLinPos(mid, end, displace / 2f);
    }

    public void SetLineSTEDDir()
    {
        if (lineST == null || lineED == null) return;
        vector3 = lineED.Position - lineST.Position;
        float a = MathF.Atan2(vector3.Y, vector3.X) * 57.29578f - 90f;
        lineST.Angle = a;
        lineED.Angle = a;
    }
}
