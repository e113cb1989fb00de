using System.Globalization;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// Plays the sandbox as a player would: wakes the placed enemies, builds the first turret with the
/// starting energy, upgrades it when the kills pay for it, sends the tank along the map and wins
/// once every dummy is down.
/// </summary>
public sealed class SandboxDirector : Component, IUpdatable
{
    public Transform? endPoint;
    public int enemies;
    private int lastKills;
    private bool won;

    protected override void Start()
    {
        var battle = BattleManager._instance;
        if (battle == null) return;
        var list = new List<GameObject>();
        GameObject.FindGameObjectsWithTag(Tags.Enemy, list);
        foreach (var go in list)
        {
            var u = go.GetComponent<Unit>();
            if (u == null) continue;
            u.ActiveEnemy(1f);
            enemies++;
        }
        var tank = battle.towerTank;
        if (tank != null) tank.guardTar = endPoint;
        TryBuild(battle);
        Log.Line("Sandbox: " + enemies.ToString(CultureInfo.InvariantCulture) + " enemies, energy " + battle.totalENPT.ToString(CultureInfo.InvariantCulture));
    }

    public void Update()
    {
        var battle = BattleManager._instance;
        if (battle == null || won) return;
        if (battle.destroyNum != lastKills)
        {
            lastKills = battle.destroyNum;
            Log.Line("Sandbox: kills " + lastKills.ToString(CultureInfo.InvariantCulture) + ", energy " + battle.totalENPT.ToString(CultureInfo.InvariantCulture));
            TryBuild(battle);
        }
        if (battle.gameOver)
        {
            won = true;
            return;
        }
        if (enemies > 0 && battle.destroyNum >= enemies)
        {
            won = true;
            battle.LevelComplete(true);
            Log.Line("Sandbox: won with " + battle.destroyNum.ToString(CultureInfo.InvariantCulture) + " kills");
        }
    }

    // Pays as the build buttons do: 80 for a build, 40 for an upgrade.
    private static void TryBuild(BattleManager battle)
    {
        var tank = battle.towerTankComp;
        var menu = BattleMenu._instance;
        if (tank == null || menu == null) return;
        for (int i = 0; i < tank.turrets.Length; i++)
        {
            var t = tank.turrets[i];
            if (t == null) continue;
            if (!t.build && battle.totalENPT >= 80)
            {
                menu.SetENPTText(-80);
                tank.BuildTurret(i);
                return;
            }
            if (t.build && t.turLevel < t.maxTurLevel && battle.totalENPT >= 40)
            {
                menu.SetENPTText(-40);
                tank.UpgradeTurret(i);
                return;
            }
        }
    }
}
