using IronColumn.Engine.Core;

namespace IronColumn.Game.Core;

/// <summary>
/// Every text of the game in English and Chinese by key. The first instance stays registered
/// for the whole run; the language is chosen once per start from the system language.
/// </summary>
public sealed class LaunguageManager : Component
{
    public static LaunguageManager? _instance;

    public LaunguageType launguage = LaunguageType.Chinese;
    private readonly Dictionary<string, string> txtEN = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> txtCH = new(StringComparer.Ordinal);

    /// <summary>Where the system language comes from; tests replace it.</summary>
    public static Func<LaunguageType> SystemLanguageSource = SystemLanguage.Detect;

    static LaunguageManager() => Runtime.ResetSystems += () => SystemLanguageSource = SystemLanguage.Detect;

    protected override void Awake()
    {
        if (_instance.Alive() == null)
        {
            _instance = this;
            // One instance serves every scene of the run.
            Runtime.KeepOnLoad(GameObject);
        }
        else if (_instance != this) Destroy(this);
        InitTxtInfo();
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public void InitLaunguage() => launguage = SystemLanguageSource();

    public void InitTxtInfo()
    {
        if (txtEN.Count > 0) return;
        foreach (var row in TextTable.Rows)
        {
            txtCH.Add(row.Key, row.Chinese);
            txtEN.Add(row.Key, row.English);
        }
    }

    /// <summary>The text of a key in the current language; null when the key is missing.</summary>
    public string? SetTxt(string txtName)
    {
        var table = launguage switch
        {
            LaunguageType.English => txtEN,
            LaunguageType.Chinese => txtCH,
            _ => null,
        };
        if (table == null) return "";
        return table.TryGetValue(txtName ?? "", out var text) ? text : null;
    }

    public int KeyCount => txtEN.Count;
}
