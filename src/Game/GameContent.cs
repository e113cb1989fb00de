using IronColumn.Game.Content;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Content.Weapons;

namespace IronColumn.Game;

/// <summary>Registers every scene and template the game builds in code.</summary>
public static class GameContent
{
    private static bool registered;

    public static void RegisterAll()
    {
        if (registered) return;
        registered = true;
        DemoScene.Register();
        SpriteDemoScene.Register();
        UIGalleryScene.Register();
        Content.Battle.BattleContent.Register();
        ArmsContent.Register();
        Core.StartScene.Register();
        Content.Base.BaseScene.Register();
        Content.Hud.HudTemplates.Register();
        Content.Missions.Missions.Register();
        StageSandbox.Register();
        CannonsContent.Register();
        Cannons2Content.Register();
        WorkshopScene.Register();
        MetaPanelsScene.Register();
        // The base screen's meta panels build their rows from these; they are known from the start.
        Content.Meta.MetaPanelsView.RegisterTemplates();
        DevicesContent.Register();
        Content.Bosses.BossTemplates.Register();
        Content.Enemies.SignatureTemplates.Register();
        // Last: it pools what the others registered.
        ShotPools.Register();
    }
}
