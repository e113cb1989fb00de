using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Battle;

// The registry of live units and the nearest-unit queries. Lists hold the units' objects; every
// query sorts its list in place before it answers, so callers always get the nearest first.
public sealed partial class BattleManager
{
    /// <summary>Registers a unit by its tag; a unit already listed is not added twice.</summary>
    public void AddUnit(Unit unit)
    {
        var go = unit.GameObject;
        switch (unit.Tag)
        {
            case Tags.Enemy:
                if (Listed(allEnemies, go)) return;
                AddByGround(go, unit.groundType, allEnemies, groundEnemies, airEnemies);
                SortEnemiesByDistance();
                break;
            case Tags.Friend:
                if (Listed(allFriends, go)) return;
                AddByGround(go, unit.groundType, allFriends, groundFriends, airFriends);
                ResetEnemyTar();
                break;
            case Tags.Player:
                towerTank = unit;
                towerTankComp = unit.GetComponent<TowerTank>();
                break;
        }
    }

    // Identity is all a unit's equality means; a plain scan skips the comparer's virtual call per entry.
    // The lists stay the only record: other code edits them directly, so a set beside them would drift.
    private static bool Listed(List<GameObject> list, GameObject go)
    {
        foreach (var e in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list))
            if (ReferenceEquals(e, go)) return true;
        return false;
    }

    private static void AddByGround(GameObject go, GroundType ground, List<GameObject> all, List<GameObject> groundList, List<GameObject> airList)
    {
        all.Add(go);
        if (ground is GroundType.GROUND or GroundType.ALL) groundList.Add(go);
        if (ground is GroundType.AIR or GroundType.ALL) airList.Add(go);
    }

    /// <summary>Takes a unit out of every list it is in, whatever its tag says now.</summary>
    /// <returns>Whether it was listed anywhere.</returns>
    public bool LeaveLists(GameObject go)
    {
        bool any = allEnemies.Remove(go);
        any |= groundEnemies.Remove(go);
        any |= airEnemies.Remove(go);
        any |= allFriends.Remove(go);
        any |= groundFriends.Remove(go);
        any |= airFriends.Remove(go);
        any |= checkEnemies.Remove(go);
        return any;
    }

    public void ResetEnemyTar()
    {
        foreach (var go in allEnemies)
        {
            if (go == null) continue;
            var u = go.GetComponent<Unit>();
            if (u == null) continue;
            u.moveTarget = null;
            u.atkTarget = null;
        }
    }

    public void SortEnemiesByDistance()
    {
        SortByDistance(allEnemies);
        if (groundEnemies.Count > 1) SortByDistance(groundEnemies);
        if (airEnemies.Count > 1) SortByDistance(airEnemies);
    }

    public List<GameObject> SortByDistance(List<GameObject> list)
    {
        if (towerTank == null) return list;
        var p = towerTank.Transform.Position;
        return SortByDistance(new Vector2(p.X, p.Y), list);
    }

    /// <summary>
    /// Selection sort order, nearest first: a later entry replaces the choice only when strictly
    /// nearer, so ties keep the order the selection leaves them in. Destroyed entries count as
    /// infinitely far and sink to the back, so they never hide a live unit from the queries.
    /// </summary>
    public List<GameObject> SortByDistance(Vector2 pos, List<GameObject> list)
    {
        int n = list.Count;
        if (towerTank == null || n < 2) return list;
        var memo = MemoFor(list);
        if (memo == null)
        {
            if (sortDistances.Length < n) sortDistances = new float[Math.Max(n, sortDistances.Length * 2)];
            FillDistances(pos, list, sortDistances, 0);
            sortOrder.Sort(list, sortDistances, n);
            return list;
        }
        memo.Grow(n);
        FillDistances(pos, list, memo.keys, memo.StillKnown(list, pos));
        sortOrder.Sort(list, memo.keys, n);
        memo.Remember(list, pos);
        return list;
    }

    private static void FillDistances(Vector2 pos, List<GameObject> list, float[] d, int from)
    {
        for (int k = from; k < list.Count; k++)
        {
            var go = list[k];
            if (go == null) { d[k] = float.PositiveInfinity; continue; }
            var q = go.Transform.Position;
            d[k] = Vector2.Distance(pos, new Vector2(q.X, q.Y));
        }
    }

    private SortMemo? MemoFor(List<GameObject> list) =>
        ReferenceEquals(list, allEnemies) ? sortMemos[0]
        : ReferenceEquals(list, groundEnemies) ? sortMemos[1]
        : ReferenceEquals(list, airEnemies) ? sortMemos[2]
        : null;

    /// <summary>
    /// The enemy lists' last sort: their entries and distances. Waves wake units one after another
    /// with nothing moving in between, so each wake would otherwise measure the whole list again.
    /// </summary>
    private sealed class SortMemo
    {
        private GameObject[] items = new GameObject[64];
        public float[] keys = new float[64];
        private int count = -1;
        private long stamp;
        private Vector2 pos;

        public void Grow(int n)
        {
            if (keys.Length >= n) return;
            int size = Math.Max(n, keys.Length * 2);
            Array.Resize(ref keys, size);
            Array.Resize(ref items, size);
        }

        /// <summary>
        /// How many leading distances still hold: all of the last sort's when nothing has moved, the
        /// centre is the same and the list is that sort's result with at most one unit added behind.
        /// </summary>
        public int StillKnown(List<GameObject> list, Vector2 at)
        {
            int n = count;
            if (n < 0 || stamp != Transform.WorldChanges || at != pos) return 0;
            if (list.Count != n && list.Count != n + 1) return 0;
            var now = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
            for (int k = 0; k < n; k++)
            {
                var go = now[k];
                if (!ReferenceEquals(go, items[k])) return 0;
                // A unit destroyed since counts as infinitely far, as the sort measures it.
                if ((go is null || go.IsDestroyed) && !float.IsPositiveInfinity(keys[k])) return 0;
            }
            return n;
        }

        public void Remember(List<GameObject> list, Vector2 at)
        {
            int n = list.Count;
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list).CopyTo(items);
            for (int k = n; k < count; k++) items[k] = null!;
            count = n;
            stamp = Transform.WorldChanges;
            pos = at;
        }
    }

    private static GameObject? First(List<GameObject> list) => list.Count == 0 ? null : list[0].Alive();

    public GameObject? GetClosestEnemy() => First(SortByDistance(allEnemies));

    public GameObject? GetClosestGroundEnemy() => First(SortByDistance(groundEnemies));

    /// <summary>The first air enemy in the order of the last registry change; not re-sorted.</summary>
    public GameObject? GetClosestAirEnemy() => First(airEnemies);

    public GameObject? GetClosestEnemy(Transform pos) => First(SortByDistance(Flat(pos), allEnemies));

    public GameObject? GetClosestPlayerUnit(Transform pos) => ClosestFriendOrTank(pos, allFriends);

    public GameObject? GetClosestPlayerGroundUnit(Transform pos) => ClosestFriendOrTank(pos, groundFriends);

    public GameObject? GetClosestPlayerAirUnit(Transform pos)
    {
        if (airFriends.Count == 0) return null;
        var first = First(SortByDistance(Flat(pos), airFriends));
        if (first == null) return null;
        if (towerTank != null)
        {
            var p = Flat(pos);
            float tank = Vector2.Distance(p, Flat(towerTank.Transform));
            float friend = Vector2.Distance(p, Flat(first.Transform));
            if (tank < friend) return towerTank.GameObject;
        }
        return first;
    }

    private GameObject? ClosestFriendOrTank(Transform pos, List<GameObject> list)
    {
        if (list.Count == 0) return towerTank != null ? towerTank.GameObject : null;
        return First(SortByDistance(Flat(pos), list));
    }

    private static Vector2 Flat(Transform t)
    {
        var p = t.Position;
        return new Vector2(p.X, p.Y);
    }
}
