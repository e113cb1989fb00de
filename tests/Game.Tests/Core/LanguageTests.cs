/*
 * Checks how the game picks its language and how texts are looked up in it. The locale tests call
 * SystemLanguage directly with given strings and need no running game, and the table test reads
 * the text rows as they stand. The remaining tests start the core and ask the language manager,
 * whose single instance is shared through a static field. That manager must exist before the
 * catalogues are built, because they copy their texts at the start.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Core;

public class LanguageTests
{
    /// <summary>
    /// The script or region decides between the two: zh alone or with CN, SG or Hans gives Chinese,
    /// while TW and Hant give English, as does a locale that is not Chinese. An encoding or a
    /// suffix after '@' does not change the result.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", LaunguageType.Chinese)]
    [InlineData("zh_SG", LaunguageType.Chinese)]
    [InlineData("zh", LaunguageType.Chinese)]
    [InlineData("zh-Hans", LaunguageType.Chinese)]
    [InlineData("zh_CN.GB18030@stroke", LaunguageType.Chinese)]
    [InlineData("zh_TW.UTF-8", LaunguageType.English)]
    [InlineData("zh-Hant", LaunguageType.English)]
    [InlineData("ja_JP.UTF-8", LaunguageType.English)]
    [InlineData("en_US.UTF-8", LaunguageType.English)]
    [InlineData("C", LaunguageType.English)]
    [InlineData("", LaunguageType.English)]
    public void TheLocaleNamesTheLanguage(string locale, LaunguageType expected) =>
        Assert.Equal(expected, SystemLanguage.FromLocale(locale));

    [Fact]
    public void LocaleVariablesAreReadInPosixOrder()
    {
        var env = new Dictionary<string, string?> { ["LANG"] = "en_US.UTF-8", ["LC_MESSAGES"] = "zh_CN.UTF-8" };
        // LC_MESSAGES wins over LANG here. Once LC_ALL is set to German it wins over both and
        // gives English, even with zh-CN as the fallback name. That last argument decides only
        // when no variable is set.
        Assert.Equal(LaunguageType.Chinese, SystemLanguage.Detect(k => env.GetValueOrDefault(k), "en-US"));
        env["LC_ALL"] = "de_DE.UTF-8";
        Assert.Equal(LaunguageType.English, SystemLanguage.Detect(k => env.GetValueOrDefault(k), "zh-CN"));
        Assert.Equal(LaunguageType.Chinese, SystemLanguage.Detect(_ => null, "zh-Hans-CN"));
    }

    [Fact]
    public void TheTableHoldsEveryKeyOnceInBothLanguages()
    {
        var rows = TextTable.Rows;
        Assert.Equal(TextTable.KeyCount, rows.Count);
        // The comparison is ordinal, so keys that differ only in case count as two, in line with
        // the case-sensitive lookup.
        Assert.Equal(rows.Count, rows.Select(r => r.Key).Distinct(StringComparer.Ordinal).Count());
        Assert.All(rows, r =>
        {
            Assert.Matches("^[A-Za-z0-9]+$", r.Key);
            Assert.NotNull(r.English);
            Assert.NotNull(r.Chinese);
            // No text may break a save string.
            Assert.DoesNotContain('|', r.English + r.Chinese);
            Assert.DoesNotContain('=', r.English + r.Chinese);
        });
        // Only the one row left empty in both has no Chinese text.
        Assert.Equal(["Skill160005UpDes"], rows.Where(r => r.Chinese.Length == 0).Select(r => r.Key));
        // These counts pin the table as it is, with empty texts and single spaces counted apart.
        // An edit that fills or empties a text, or adds a line break, has to change them too.
        Assert.Equal(284, rows.Count(r => r.English == ""));
        Assert.Equal(49, rows.Count(r => r.English == " "));
        Assert.Equal(21, rows.Count(r => r.English.Contains('\n')));
        Assert.Equal(25, rows.Count(r => r.Chinese.Contains('\n')));
    }

    /// <summary>
    /// Null means that the key is unknown, and an empty string that the key exists without text;
    /// callers can tell the two apart. An undefined language such as 7 still finds the key but
    /// gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(LaunguageType.Chinese, "Barrack", "兵 营")]
    [InlineData(LaunguageType.English, "Barrack", "BARRACK")]
    [InlineData(LaunguageType.English, "barrack", null)]
    [InlineData(LaunguageType.English, "", null)]
    [InlineData(LaunguageType.English, "111001WpUpDes3", null)]
    [InlineData(LaunguageType.English, "111001WpUpDes2", "")]
    [InlineData(LaunguageType.English, "Troop121001Des", "")]
    [InlineData(LaunguageType.English, "MS100001", "")]
    [InlineData(LaunguageType.English, "MS100002", " ")]
    [InlineData(LaunguageType.English, "Day2", "")]
    [InlineData(LaunguageType.Chinese, "Day2", "天")]
    [InlineData((LaunguageType)7, "Barrack", "")]
    public void Lookups(LaunguageType language, string key, string? expected)
    {
        using var env = TestEnvironment.Start();
        CoreWorld.Start(language);
        var lm = LaunguageManager._instance!;
        lm.launguage = language;
        Assert.Equal(expected, lm.SetTxt(key));
    }

    [Fact]
    public void TrialOfferStartsOnALineOfItsOwn()
    {
        using var env = TestEnvironment.Start();
        CoreWorld.Start();
        var lm = LaunguageManager._instance!;
        foreach (var lang in new[] { LaunguageType.English, LaunguageType.Chinese })
        {
            lm.launguage = lang;
            Assert.StartsWith("\n", lm.SetTxt("UnlockDes2"));
            // The length shows that real text follows the line break.
            Assert.True(lm.SetTxt("UnlockDes2")!.Length > 5);
        }
    }

    [Fact]
    public void TheStartUpTakesTheSystemLanguageAndALaterManagerChangesNothing()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start(LaunguageType.Chinese);
        var first = LaunguageManager._instance!;
        Assert.Equal(LaunguageType.Chinese, first.launguage);
        // The catalogues copied their texts in the language of this start.
        Assert.Equal("机 炮", gm.weaponMgr.GetPlayerWeaponDataByID(112001)!.name);

        // A second manager is added while the first is alive. After one frame the first is still
        // the shared instance, and the English set on the newcomer has not reached the lookups.
        var later = new GameObject("Another").AddComponent<LaunguageManager>();
        later.launguage = LaunguageType.English;
        env.Step();
        Assert.Same(first, LaunguageManager._instance);
        Assert.Equal("兵 营", LaunguageManager._instance!.SetTxt("Barrack"));
        // The variable still holds a reference, so this rests on the engine's own ==, which treats
        // a destroyed component as null. Assert.Null would look at the reference and fail.
        Assert.True(later == null);
    }
}
