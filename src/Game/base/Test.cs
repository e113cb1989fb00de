using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Base;

/// <summary>A blinking image: shows, fades and stays hidden for part of each cycle; the phase steps per frame.</summary>
public sealed class Test : Component, IUpdatable
{
    public float a;
    public float b = 0.03f;
    public float alpha;
    public Image? img;

    protected override void Awake() => img ??= GetComponent<Image>();

    public void Update()
    {
        a += b;
        alpha = 1.5f * MathF.Cos(a);
        if (img != null) img.Color = new Color(1f, 1f, 1f, Math.Clamp(alpha, 0f, 1f));
    }
}
