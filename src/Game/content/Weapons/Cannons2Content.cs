namespace IronColumn.Game.Content.Weapons;

/// <summary>Registers the cannons that spin, swing or mend rather than aim.</summary>
public static class Cannons2Content
{
    public static void Register()
    {
        Cannons2Pictures.Register();
        BarrageTemplates.Register();
        HealTemplates.Register();
        HammerTemplates.Register();
        ThrowTemplates.Register();
    }
}
