using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Battle;

/// <summary>
/// The floating HP bar over a non-player unit: its "Fill" child is scaled to the HP fraction, and
/// the bar shows for 3 s after every change.
/// </summary>
public sealed class HPBar : Component, IUpdatable
{
    public const float ShowTime = 3f;

    public Transform? unit;
    public float fill = 1f;
    private float showTimer;
    private Transform? fillT;
    private Transform? body;

    protected override void Awake()
    {
        body = Transform.Find("Body");
        fillT = Transform.Find("Body/Fill");
        if (body != null) body.GameObject.SetActive(false);
    }

    public void SetUnitHPBar(float scale)
    {
        fill = Math.Clamp(scale, 0f, 1f);
        if (fillT != null)
        {
            var s = fillT.LocalScale;
            fillT.LocalScale = new Vector3(fill, s.Y, s.Z);
            fillT.LocalPosition = new Vector3((fill - 1f) * 0.5f, fillT.LocalPosition.Y, 0f);
        }
        showTimer = ShowTime;
        if (body != null && !body.GameObject.ActiveSelf) body.GameObject.SetActive(true);
    }

    public void Update()
    {
        if (showTimer <= 0f) return;
        showTimer -= Time.DeltaTime;
        if (showTimer <= 0f && body != null) body.GameObject.SetActive(false);
    }
}
