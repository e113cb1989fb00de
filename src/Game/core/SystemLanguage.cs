using System.Globalization;

namespace IronColumn.Game.Core;

/// <summary>
/// The system language as the process locale names it: LC_ALL, then LC_MESSAGES, then LANG (the
/// POSIX order); where none is set, the user's UI culture. Only Simplified Chinese gives Chinese.
/// </summary>
public static class SystemLanguage
{
    public static LaunguageType Detect() => Detect(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture.Name);

    public static LaunguageType Detect(Func<string, string?> env, string uiCulture)
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var v = env(name);
            if (!string.IsNullOrEmpty(v)) return FromLocale(v);
        }
        return FromLocale(uiCulture);
    }

    /// <summary>"zh_CN.UTF-8" and the like: the encoding and modifier are dropped before the match.</summary>
    public static LaunguageType FromLocale(string locale)
    {
        var s = locale;
        int cut = s.IndexOfAny(['.', '@']);
        if (cut >= 0) s = s[..cut];
        s = s.Replace('-', '_');
        return s.ToLowerInvariant() switch
        {
            "zh" or "zh_cn" or "zh_sg" or "zh_hans" or "zh_hans_cn" or "zh_hans_sg" => LaunguageType.Chinese,
            _ => LaunguageType.English,
        };
    }
}
