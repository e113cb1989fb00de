/*
 * Runs the battle's registrations from one call: pictures first, then the templates that show them
 * by name, and the sandbox scene last.
 */
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Content.Weapons;

namespace IronColumn.Game.Content.Battle;

/// <summary>Every template and scene of the battle core.</summary>
public static class BattleContent
{
    public static void Register()
    {
        BattlePictures.Register();
        MarkPictures.Register();
        TankTemplates.Register();
        BattleTemplates.Register();
        EventTemplates.Register();
        SandboxScene.Register();
    }
}
