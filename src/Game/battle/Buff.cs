namespace IronColumn.Game.Battle;

/// <summary>
/// One running application of a buff definition on one unit: its own clock, layer count and
/// callbacks; it knows neither its unit nor its effect. Instances are recycled through one static
/// pool for the whole run, so that the many short buffs of a battle do not allocate.
/// Lifecycle: idle in the pool (buffID -1) → Create → the unit's AddBuff calls StartBuff →
/// OnTick each fixed step → finished → the unit's CloseBuff returns it to the pool.
/// </summary>
public sealed class Buff
{
    private static Stack<Buff> poolCache = new(64);
    public static int buffCount { get; set; }

    // Every Create gets a fresh serial, so a holder can tell a reused instance from the one it saw.
    private static int serialCounter;
    internal int serial;
    internal Unit? owner;
    private bool inPool;

    public readonly int buffIndex;
    public int buffID;
    public BuffType BuffType = BuffType.ChangeHp;
    public BuffOverlap BuffOverlap = BuffOverlap.StackedLayer;
    public BuffCalculateType BuffCalculate = BuffCalculateType.Loop;
    public BuffShutDownType BuffShutDownType = BuffShutDownType.All;
    public int MaxLimit;
    private int _Limit;
    public bool _persistAllLevel;
    private float PersistentTime;
    private float _CurTime;
    public object? Data;
    public float CallFrequency = 1f;
    public float _curCallFrequency;
    public int index;

    public Action<object?>? OnCallBackParam;
    public Action<object?, int>? OnCallBackParamIndex;
    public Action? OnCallBack;
    public Action<int>? OnCallBackIndex;
    public Action<Buff>? OnChangeTime;
    public Action<Buff>? OnAddLayer;
    public Action<Buff>? OnSubLayer;
    public Action? OnStart;
    public Action? OnFinsh;
    private bool _isFinsh;

    public Buff()
    {
        buffIndex = buffCount;
        buffCount++;
    }

    public int GetLimit => _Limit;
    public float GetPersistentTime => PersistentTime;
    public float GetCurTime => _CurTime;
    public bool IsFinsh => _isFinsh;

    /// <summary>Idle instances waiting for reuse; for tests and the benchmark.</summary>
    public static int PoolCount => poolCache.Count;

    public static Buff Create(BuffData data, Action? onCallBack) => Create(data, onCallBack, null, null);

    public static Buff Create(BuffData buffBase, Action? onCallBack, Action<Buff>? addLayerAcion, Action<Buff>? subLayerAction)
    {
        var b = Pop();
        b.BuffCalculate = buffBase.BuffCalculate;
        b.buffID = buffBase.BuffID;
        b.CallFrequency = buffBase.CallFrequency;
        b.PersistentTime = buffBase.Time;
        b.BuffOverlap = buffBase.BuffOverlap;
        b.BuffShutDownType = buffBase.BuffShutDownType;
        b.BuffType = buffBase.BuffType;
        b.MaxLimit = buffBase.MaxLimit;
        b.OnCallBack = onCallBack;
        b.OnAddLayer = addLayerAcion;
        b.OnSubLayer = subLayerAction;
        b._Limit = 1;
        b.serial = ++serialCounter;
        return b;
    }

    public static Buff Pop()
    {
        var b = poolCache.Count > 0 ? poolCache.Pop() : new Buff();
        b.inPool = false;
        return b;
    }

    // An instance already idle is not pushed twice: two holders would later share it.
    public static void Push(Buff buff)
    {
        if (buff.inPool) return;
        buff.inPool = true;
        poolCache.Push(buff);
    }

    /// <summary>Empties the pool and restarts the numbering; for tests that count instances.</summary>
    internal static void ResetPool()
    {
        poolCache = new Stack<Buff>(64);
        buffCount = 0;
    }

    public void StartBuff()
    {
        _isFinsh = false;
        OnStart?.Invoke();
    }

    // Summed float steps drift (fifty 0.02 s steps fall short of 1 s); a boundary reached within
    // this margin counts as reached, so a duration or interval ends on its exact step.
    private const float Margin = 1e-4f;

    public void OnTick(float delayTime)
    {
        if (_persistAllLevel)
        {
            BattleLog.Line("_persistAllLevel", "True");
            return;
        }
        _CurTime += delayTime;
        if (_CurTime < PersistentTime - Margin)
        {
            if (CallFrequency > 0f)
            {
                _curCallFrequency += delayTime;
                if (_curCallFrequency < CallFrequency - Margin) return;
                _curCallFrequency = 0f;
                CallBack();
            }
            else
            {
                CallBack();
            }
            return;
        }
        int mine = serial;
        CallBack();
        // The effect closed this buff (and the pool may have handed it out again): stop here.
        if (serial != mine) return;
        if (BuffShutDownType == BuffShutDownType.Layer)
        {
            SubLayer();
            if (_Limit > 0)
            {
                _curCallFrequency = 0f;
                _CurTime = 0f;
                return;
            }
        }
        _isFinsh = true;
    }

    public void CallBack()
    {
        index++;
        if (index >= 2 && BuffCalculate == BuffCalculateType.Once)
        {
            index = 2;
            return;
        }
        OnCallBack?.Invoke();
        OnCallBackIndex?.Invoke(index);
        OnCallBackParam?.Invoke(Data);
        OnCallBackParamIndex?.Invoke(Data, index);
    }

    public void CloseBuff()
    {
        BattleLog.Line("CloseBuff:", buffID);
        OnFinsh?.Invoke();
        Clear();
    }

    /// <summary>Resets the instance and returns it to the pool. Every hook is dropped, not only the
    /// ones Create sets, so a reused instance never calls into a former unit.</summary>
    public void Clear()
    {
        _Limit = 0;
        index = 0;
        buffID = -1;
        PersistentTime = 0f;
        _CurTime = 0f;
        Data = null;
        CallFrequency = 0f;
        _curCallFrequency = 0f;
        OnCallBackParam = null;
        OnCallBackParamIndex = null;
        OnCallBack = null;
        OnCallBackIndex = null;
        OnChangeTime = null;
        OnAddLayer = null;
        OnSubLayer = null;
        OnStart = null;
        OnFinsh = null;
        _isFinsh = false;
        _persistAllLevel = false;
        owner = null;
        serial = 0;
        Push(this);
    }

    public void ChangePersistentTime(float time)
    {
        PersistentTime = time >= MaxLimit ? MaxLimit : time;
        OnChangeTime?.Invoke(this);
    }

    /// <summary>Restarts the elapsed time of the current duration (the ResetTime repeat rule).</summary>
    public void ResetCurTime() => _CurTime = 0f;

    public void AddLayer()
    {
        _CurTime = 0f;
        int next = _Limit + 1;
        if (next > MaxLimit)
        {
            _Limit = MaxLimit;
            return;
        }
        _Limit = next;
        OnAddLayer?.Invoke(this);
    }

    public void SubLayer()
    {
        _Limit -= 1;
        OnSubLayer?.Invoke(this);
    }
}
