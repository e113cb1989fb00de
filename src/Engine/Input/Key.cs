namespace IronColumn.Engine.Input;

/// <summary>The keys the game reads: Back (Escape on the desktop) and Home (no key on the desktop).</summary>
public enum Key
{
    Back,
    Home,
}
