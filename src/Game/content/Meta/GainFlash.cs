using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Content.Meta;

/// <summary>The ring that bursts from a newly granted icon: it grows, fades and removes itself.</summary>
public sealed class GainFlash : Component, IUpdatable
{
    public float life = 0.5f;
    private float age;
    private Image? img;

    protected override void Awake() => img = GetComponent<Image>();

    public void Update()
    {
        // Unscaled: the popups also appear over a frozen battle.
        age += Time.UnscaledDeltaTime;
        float t = Math.Clamp(age / life, 0f, 1f);
        Transform.LocalScale = new Vector3(0.6f + 0.8f * t, 0.6f + 0.8f * t, 1f);
        if (img != null) img.Color = img.Color.WithAlpha(1f - t);
        if (age >= life) Destroy(GameObject);
    }
}
