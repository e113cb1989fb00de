using IronColumn.Engine.Core;

namespace IronColumn.Game.Core;

/// <summary>
/// The one way the game reads a text by key in the player's language. Without a language manager
/// (a bare test scene) or for a missing key it gives "", so a label shows nothing rather than failing.
/// </summary>
public static class Texts
{
    public static string Get(string key) => LaunguageManager._instance.Alive()?.SetTxt(key) ?? "";

    /// <summary>The text of a key, or null when the key or the language manager is missing.</summary>
    public static string? Find(string key) => LaunguageManager._instance.Alive()?.SetTxt(key);

    /// <summary>The language in use, or null without a language manager.</summary>
    public static LaunguageType? Language => LaunguageManager._instance.Alive()?.launguage;
}
