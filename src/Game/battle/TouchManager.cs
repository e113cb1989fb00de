using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Game.Battle;

/// <summary>STAND-IN for the battle's touch input: the last touched world point that aimed skills read.</summary>
public sealed class TouchManager : Component
{
    public static TouchManager? _instance;

    public Vector2 touchPos;

    protected override void Awake()
    {
        if (_instance != null && _instance != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
