using IronColumn.Game.Content;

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
        Content.Gallery.UIGalleryScene.Register();
        Content.Battle.BattleContent.Register();
        Content.Arms.ArmsContent.Register();
        Core.StartScene.Register();
        Content.Base.BaseScene.Register();
        Content.Hud.HudTemplates.Register();
        Content.Missions.Missions.Register();
        Content.Missions.StageSandbox.Register();
        Content.Cannons.CannonsContent.Register();
        Content.Cannons2.Cannons2Content.Register();
        Content.Base.Workshops.WorkshopScene.Register();
        Content.Meta.MetaPanelsScene.Register();
        Content.Devices.DevicesContent.Register();
        Content.Bosses.BossTemplates.Register();
    }
}
