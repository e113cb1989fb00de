using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Base;

/// <summary>An image whose fill sweeps down and starts again, like a gauge charging.</summary>
public sealed class UIChargingEffect : Component, IUpdatable
{
    public float spd = 0.8f;
    public Image? img;

    protected override void Awake() => img ??= GetComponent<Image>();

    public void Update()
    {
        if (img == null) return;
        if (img.FillAmount > 0f) img.FillAmount -= spd * Time.DeltaTime;
        else img.FillAmount = 1f;
    }
}
